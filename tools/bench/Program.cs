using Pellix.Bench;

// Benchmarks of whole frames; each argument names a case. Run with: dotnet run -c Release --project tools/bench -- engine
IBenchCase[] cases = [new EngineSceneCase(), new PuzzleIdleCase(), new PuzzleStreamCase()];

if (args.Length == 0) return Usage();
if (args[0] == SolutionTapsCommand.Name) return SolutionTapsCommand.Run(args[1..]);
var unknown = args.Where(name => !cases.Any(c => Answers(c, name))).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"Unknown case: {string.Join(", ", unknown)}");
    return Usage();
}

var allMet = true;
foreach (var name in args)
{
    foreach (var benchCase in cases.Where(c => Answers(c, name)))
    {
        var report = FrameBenchmark.Run(benchCase);
        Console.WriteLine(report);
        allMet &= report.MeetsTarget;
    }
}
return allMet ? 0 : 1;

int Usage()
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/bench -- <case>...");
    foreach (var benchCase in cases) Console.Error.WriteLine($"  {benchCase.Name,-14} {benchCase.Description}");
    Console.Error.WriteLine($"  {SolutionTapsCommand.Name + " L W H",-14} print the clicks that solve level L in a W × H window");
    return 2;
}

static bool Answers(IBenchCase benchCase, string name) => benchCase.Name == name || benchCase.Name.StartsWith(name + "/", StringComparison.Ordinal);
