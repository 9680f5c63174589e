using Pellix.Bench;

// Benchmarks of whole frames; each argument names a case. Run with: dotnet run -c Release --project tools/bench -- engine
IBenchCase[] cases = [new EngineSceneCase(), new PuzzleIdleCase(), new PuzzleStreamCase()];

if (args.Length == 0) return Usage();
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
    return 2;
}

static bool Answers(IBenchCase benchCase, string name) => benchCase.Name == name || benchCase.Name.StartsWith(name + "/", StringComparison.Ordinal);
