/*
 * Times one PuzzleSolver on the shipped levels and on two seeded samples of random boards, and
 * checks the minimum stored with each level against the solver's. Run warms the solver up on the
 * shipped levels, measures each of them repeatedly, then has Sample build and solve the random
 * sets. The result depends on the slowest level, the 9 × 6 percentile and the stored minimums; the
 * 16 × 16 sample and the route counts are only reported. Times are in microseconds throughout.
 */
using System.Diagnostics;
using System.Globalization;
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Bench;

/// <summary>The exact solver on every shipped level, on 2,000 random full 9 × 6 boards and on random full 16 × 16
/// boards: time per solve, and how many reached the node cap.</summary>
internal static class SolverBenchmark
{
    private const int RandomBoardCount = 2_000;
    private const int LargeBoardCount = 200;
    private const int RepeatsPerLevel = 50;
    private const double LevelTargetMicroseconds = 1_000;
    /// <summary>
    /// Compared with the 99th percentile: of 2,000 boards that is the 1,980th smallest time, so the
    /// twenty slowest may exceed it.
    /// </summary>
    private const double RandomP99TargetMicroseconds = 2_000;

    public static bool Run()
    {
        var solver = new PuzzleSolver();
        var levels = ShippedLevels();
        // Untimed pass, so that compiling the solver is not charged to the first level.
        foreach (var (_, level) in levels) solver.Solve(LevelPuzzle.FromLevel(level));

        var slowestLevel = 0.0;
        var wrongMinimum = new List<string>();
        var levelRoutes = new List<double>();
        foreach (var (name, level) in levels)
        {
            var board = LevelPuzzle.FromLevel(level);
            var times = new List<double>();
            for (var i = 0; i < RepeatsPerLevel; i++) times.Add(Time(() => solver.Solve(board)));
            // The fastest repeat stands for the level, since interruptions only add time; the
            // slowest level is then the largest of these. Repeats of 300, 310 and 900 µs count as
            // 300.
            slowestLevel = Math.Max(slowestLevel, times.Min());
            // The budget is the stored minimum plus the spare taps, the limit within which routes
            // are counted.
            var budget = level.m_Movements + level.m_AdditionalMovements;
            levelRoutes.Add(Time(() => solver.CountRoutes(board, budget)));
            // A stored minimum that differs in either direction fails the run, however fast the
            // solver was.
            if (solver.Solve(board).MinimumTaps != level.m_Movements) wrongMinimum.Add(name);
        }

        // Arguments are width then height, so 6, 9 is the board reported as 9 × 6.
        var nineBySix = Sample(solver, 6, 9, RandomBoardCount, seed: 96);
        var large = Sample(solver, 16, 16, LargeBoardCount, seed: 1616);
        var met = slowestLevel < LevelTargetMicroseconds && nineBySix.P99 < RandomP99TargetMicroseconds && wrongMinimum.Count == 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            solver: node cap {solver.NodeCap:N0}; boards are rows × columns
              shipped levels ({levels.Count})       slowest {slowestLevel,9:F1} µs (best of {RepeatsPerLevel}); routes within budget slowest {levelRoutes.Max(),9:F1} µs; stored minimum {(wrongMinimum.Count == 0 ? "equals the solver's on every level" : "DIFFERS on " + string.Join(", ", wrongMinimum))}
              {nineBySix}
              {large}
              target: every level under {LevelTargetMicroseconds} µs, 9 × 6 p99 under {RandomP99TargetMicroseconds} µs: {(met ? "met" : "MISSED")}
            """));
        return met;
    }

    private static SampleReport Sample(PuzzleSolver solver, int width, int height, int count, int seed)
    {
        var random = new Random(seed);
        // All boards exist before the first solve, which keeps building them out of the timings.
        var boards = Enumerable.Range(0, count).Select(_ => RandomBoards.Full(width, height, random)).ToArray();
        var times = new List<double>();
        int capped = 0, unsolvable = 0;
        var nodes = new List<double>();
        foreach (var board in boards)
        {
            Solution? solution = null;
            // The lambda assigns the captured variable, so the solution is there to inspect once
            // Time returns.
            times.Add(Time(() => solution = solver.Solve(board)));
            nodes.Add(solution!.Nodes);
            // Capped and unsolvable boards are counted apart, but their times and nodes stay in
            // the percentiles.
            if (solution.Status == SolveStatus.Unknown) capped++;
            if (solution.Status == SolveStatus.Unsolvable) unsolvable++;
        }
        return new SampleReport($"{count:N0} random full {height} × {width}", times, nodes, capped, unsolvable);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Timing.Microseconds(Stopwatch.GetTimestamp() - start);
    }

    private static List<(string Name, LevelData Level)> ShippedLevels()
    {
        // Level names in the list are paths relative to the folder that holds the list.
        var listPath = GameAssets.PathOf(GameLevels.ListFile);
        var folder = Path.GetDirectoryName(listPath)!;
        return LevelListFile.Read(listPath).Levels.Select(name => (name, LevelFile.Read(Path.Combine(folder, name)))).ToList();
    }

    private sealed record SampleReport(string Name, List<double> Times, List<double> Nodes, int Capped, int Unsolvable)
    {
        /// <summary>
        /// Sorts the times again on each read, which happens only after the measuring is over.
        /// </summary>
        public double P99 => Timing.Percentile(Times, 0.99);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Name,-24} median {Timing.Percentile(Times, 0.5),9:F1} µs  p99 {P99,9:F1} µs  max {Times.Max(),9:F1} µs  median nodes {Timing.Percentile(Nodes, 0.5),8:F0}  at the cap {Capped}  unsolvable {Unsolvable}");
    }
}
