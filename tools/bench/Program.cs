using Pellix.Bench;

// Benchmarks of whole frames; each argument names a case. Run with: dotnet run -c Release --project tools/bench -- engine
IBenchCase[] cases = [new EngineSceneCase()];

if (args.Length == 0) return Usage();
var unknown = args.Where(name => cases.All(c => c.Name != name)).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"Unknown case: {string.Join(", ", unknown)}");
    return Usage();
}

var allMet = true;
foreach (var name in args)
{
    var report = FrameBenchmark.Run(cases.Single(c => c.Name == name));
    Console.WriteLine(report);
    allMet &= report.MeetsTarget;
}
return allMet ? 0 : 1;

int Usage()
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/bench -- <case>...");
    foreach (var benchCase in cases) Console.Error.WriteLine($"  {benchCase.Name,-10} {benchCase.Description}");
    return 2;
}
