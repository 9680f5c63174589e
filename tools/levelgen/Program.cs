using System.Diagnostics;
using System.Globalization;
using Pellix.LevelGen;
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;

// Builds the shipped levels into assets/levels (or the folder given) and their table; `bench N` instead times the
// endless generator over seeds 1..N at every grade, and counts the levels of another grade or with a second route. Every level has its own seed, so re-running gives identical files.
const int Seed = 7103;

if (args.Length == 2 && args[0] == "bench")
{
    Bench(int.Parse(args[1], CultureInfo.InvariantCulture));
    return;
}
var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "levels");
var tablePath = Path.Combine("tools", "levelgen", "levels.md");

// The first level stays as it was shipped: players and scripts know it by heart.
var first = LevelFile.Read(Path.Combine(folder, "level_01.json"));
if (new PuzzleSolver().CountRoutes(LevelPuzzle.FromLevel(first), first.m_Movements + first.m_AdditionalMovements).Routes != 1)
    throw new InvalidOperationException("The first level has more than one route within its budget.");
var levels = new List<ShippedLevel> { new(first, LevelPuzzle.Measure(first), new PuzzleReasoner().Reason(LevelPuzzle.FromLevel(first))) };
var generator = new GradedGenerator();
var seed = Seed * 1000;
var made = new List<ShippedLevel>();
foreach (var band in ShippedRamp.Bands)
    for (var i = 0; i < band.Count; i++) made.Add(ShippedLevel.Of(generator.Generate(band.Recipe, new LevelGrade(band.Grade), ++seed)));
levels.AddRange(RampOrder.Arrange(made));
LevelSetWriter.Write(folder, levels.Select(l => l.Level).ToList());
RampTable.Write(tablePath, levels);
Console.WriteLine($"Wrote {levels.Count} levels and the level list to {folder}, their figures to {tablePath}");

static void Bench(int seeds)
{
    var generator = new EndlessLevelGenerator();
    var solver = new PuzzleSolver();
    // A first level outside the range, so that compiling the code is not timed.
    generator.Generate(0, EndlessGrade.Default);
    for (var grade = LevelGrade.Easiest; grade <= LevelGrade.Hardest; grade++)
    {
        var times = new List<double>();
        int otherGrade = 0, notAlone = 0;
        for (var seed = EndlessSeed.First; seed <= seeds; seed++)
        {
            var watch = Stopwatch.StartNew();
            var level = generator.Generate(seed, new LevelGrade(grade));
            times.Add(watch.Elapsed.TotalMilliseconds);
            // Checked outside the timing: the grade asked for, and one route whatever the moves.
            var board = LevelPuzzle.FromLevel(level);
            if (LevelGrades.Of(level).Value != grade) otherGrade++;
            if (solver.CountRoutes(board, PuzzleSolver.AnyMoves(board)) is not { Status: SolveStatus.Solved, Routes: 1 }) notAlone++;
        }
        times.Sort();
        double At(double share) => times[Math.Min(times.Count - 1, (int)(share * times.Count))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"endless levels of grade {grade}, seeds 1..{seeds}: median {At(0.5):0.00} ms, p90 {At(0.9):0.00} ms, p99 {At(0.99):0.00} ms, max {times[^1]:0.00} ms; of another grade {otherGrade}, with more than one route {notAlone}"));
    }
}
