/*
 * Times one PuzzleReasoner on three sets of boards and returns whether the 99th percentile of each
 * set is within the target. Run first passes over the shipped boards untimed, then collects one
 * list of milliseconds per set. Reading, generating and building the boards stays outside the
 * timed lambda. None of the lists may be empty, because Timing.Percentile and Max both throw on an
 * empty list.
 */
using System.Diagnostics;
using System.Globalization;
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Bench;

/// <summary>The reasoner grading whole 9 × 6 boards: every shipped level, levels of every grade as endless play makes
/// them, and random full boards (mostly with no route or many, where the what-ifs all fail: its slowest case).</summary>
internal static class ReasonerBenchmark
{
    private const int RepeatsPerLevel = 20;
    private const int SeedsPerGrade = 40;
    private const int RandomBoardCount = 1_000;
    private const double P99TargetMilliseconds = 20;

    public static bool Run()
    {
        var reasoner = new PuzzleReasoner();
        var shipped = ShippedBoards();
        // Untimed pass, so that first-call compilation does not land in the samples below.
        foreach (var board in shipped) reasoner.Reason(board);
        var levels = new List<double>();
        foreach (var board in shipped)
            for (var i = 0; i < RepeatsPerLevel; i++) levels.Add(Time(() => reasoner.Reason(board)));

        var generator = new GradedGenerator();
        var graded = new List<double>();
        for (var grade = LevelGrade.Easiest; grade <= LevelGrade.Hardest; grade++)
            for (var seed = 1; seed <= SeedsPerGrade; seed++)
            {
                // Made before Time is called, so the sample holds the grading alone.
                var board = generator.Generate(new LevelGrade(grade), seed).Made.Board;
                graded.Add(Time(() => reasoner.Reason(board)));
            }

        var random = new Random(69);
        // The query is lazy, so each board is built just before it is graded, but still outside
        // the timing. The fixed seed gives the same boards on each run of the same runtime.
        var randomTimes = Enumerable.Range(0, RandomBoardCount).Select(_ => RandomBoards.Full(6, 9, random)).Select(b => Time(() => reasoner.Reason(b))).ToList();
        // Each set must pass by itself. Of 1,000 random boards the value compared is the 990th
        // smallest, so ten slower ones do not cause a miss.
        var met = new[] { levels, graded, randomTimes }.All(t => Timing.Percentile(t, 0.99) <= P99TargetMilliseconds);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            reasoner: one board graded, rules to a fixpoint, then what-ifs and nested what-ifs
              {Line($"shipped levels ({shipped.Count}, ×{RepeatsPerLevel})", levels)}
              {Line($"endless levels, {SeedsPerGrade} of each grade", graded)}
              {Line($"{RandomBoardCount:N0} random full 9 × 6", randomTimes)}
              target: p99 under {P99TargetMilliseconds} ms: {(met ? "met" : "MISSED")}
            """));
        return met;
    }

    private static string Line(string name, List<double> times) => string.Create(CultureInfo.InvariantCulture,
        $"{name,-36} median {Timing.Percentile(times, 0.5),7:F3} ms  p99 {Timing.Percentile(times, 0.99),7:F3} ms  max {times.Max(),7:F3} ms");

    /// <summary>
    /// Returns milliseconds, the unit of the target: Timing gives microseconds, hence the division
    /// by 1000.
    /// </summary>
    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Timing.Microseconds(Stopwatch.GetTimestamp() - start) / 1000;
    }

    private static List<PuzzleBoard> ShippedBoards()
    {
        var listPath = GameAssets.PathOf(GameLevels.ListFile);
        var folder = Path.GetDirectoryName(listPath)!;
        return LevelListFile.Read(listPath).Levels.Select(name => LevelPuzzle.FromLevel(LevelFile.Read(Path.Combine(folder, name)))).ToList();
    }
}
