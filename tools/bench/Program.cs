/*
 * Picks benchmarks by the names on the command line and turns their results into an exit code. A
 * leading command name hands the remaining arguments to that command, whose return value becomes
 * the exit code. Otherwise the names are all checked first and then run in the order given, scene
 * cases through FrameBenchmark.Run and model cases through their own Run. The exit code is 0 when
 * all targets were met, 1 after a miss and 2 after a usage error.
 */
using Pellix.Bench;

// Benchmarks of whole frames, and of the puzzle model's walk, solver and reasoner; each argument names a case.
// Run with: dotnet run -c Release --project tools/bench -- engine
IBenchCase[] cases = [new EngineSceneCase(), new PuzzleIdleCase(), new PuzzleTapCase(), new PuzzleStreamCase()];
var modelCases = new Dictionary<string, (string Description, Func<bool> Run)>
{
    ["walk"] = ("one water walk of the puzzle model on a full 9 × 6 board", WalkBenchmark.Run),
    ["solver"] = ("the exact solver on the shipped levels and on random 9 × 6 and 16 × 16 boards", SolverBenchmark.Run),
    ["reasoner"] = ("the reasoner grading the shipped levels, endless levels of every grade and random 9 × 6 boards", ReasonerBenchmark.Run),
};

if (args.Length == 0) return Usage();
if (args[0] == SolutionTapsCommand.Name) return SolutionTapsCommand.Run(args[1..]);
if (args[0] == ScreenPointsCommand.Name) return ScreenPointsCommand.Run(args[1..]);
// Checked before anything runs, so a misspelt last name costs no benchmark time.
var unknown = args.Where(name => !modelCases.ContainsKey(name) && !cases.Any(c => Answers(c, name))).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"Unknown case: {string.Join(", ", unknown)}");
    return Usage();
}

var allMet = true;
foreach (var name in args)
{
    // On bools &= does not short-circuit, so the cases after a miss still run and report.
    if (modelCases.TryGetValue(name, out var modelCase)) allMet &= modelCase.Run();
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
    foreach (var (name, modelCase) in modelCases) Console.Error.WriteLine($"  {name,-14} {modelCase.Description}");
    Console.Error.WriteLine($"  {SolutionTapsCommand.Name + " L W H",-14} print the clicks that solve level L in a W × H window");
    Console.Error.WriteLine($"  {ScreenPointsCommand.Name + " W H",-14} print where the smoke scripts' buttons are in a W × H window");
    return 2;
}

// The slash is added before comparing: "puzzle" answers for "puzzle/idle", but "puz" does not.
static bool Answers(IBenchCase benchCase, string name) => benchCase.Name == name || benchCase.Name.StartsWith(name + "/", StringComparison.Ordinal);
