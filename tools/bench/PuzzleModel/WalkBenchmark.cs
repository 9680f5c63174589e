/*
 * Measures the time and allocated bytes of a single PuzzleBoard.Walk, on a serpentine board and on
 * random boards that the solver has first tapped into shape. Run prepares all the boards, then
 * Measure warms up and times each walk delegate over the same number of calls. Both measurements
 * must be under the time target and allocate nothing for Run to return true.
 */
using System.Diagnostics;
using System.Globalization;
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;

namespace Pellix.Bench;

/// <summary>One water walk on a full 9 × 6 board: the longest walk the board allows (through every cell) and walks on
/// random full boards, timed over millions of walks, with the bytes they allocate.</summary>
internal static class WalkBenchmark
{
    private const int Walks = 2_000_000;
    private const int RandomBoardCount = 1_000;
    private const double TargetNanoseconds = 1_000;

    public static bool Run()
    {
        var serpentine = RandomBoards.Serpentine(6, 9);
        var random = new Random(12);
        var solver = new PuzzleSolver();
        // ToArray matters: left lazy, the query would generate and solve new boards each time it
        // was enumerated.
        var boards = Enumerable.Range(0, RandomBoardCount).Select(_ => SolvedOrAsIs(RandomBoards.Full(6, 9, random), solver)).ToArray();
        var longest = Measure(serpentine.Walk().Length, i => serpentine.Walk().Length);
        var meanPath = boards.Average(b => b.Walk().Length);
        // The index cycles through the boards, so 2,000,000 walks visit each of the 1,000 boards
        // 2,000 times. The delegate call and the remainder are part of the measured time.
        var randomWalks = Measure(meanPath, i => boards[i % boards.Length].Walk().Length);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            walk: one water walk on a full 9 × 6 board, {Walks:N0} walks each
              through every cell ({serpentine.Walk().Length} cells)   {longest.Nanoseconds,8:F1} ns/walk  {longest.Bytes,6:F2} B/walk
              random full boards, solved (mean {meanPath:F1} cells) {randomWalks.Nanoseconds,8:F1} ns/walk  {randomWalks.Bytes,6:F2} B/walk
              target: under {TargetNanoseconds} ns and 0 B: {(Meets(longest) && Meets(randomWalks) ? "met" : "MISSED")}
            """));
        return Meets(longest) && Meets(randomWalks);
    }

    /// <summary>
    /// Zero is exact: one 24-byte allocation in the whole run prints as 0.00 B/walk and still
    /// misses.
    /// </summary>
    private static bool Meets((double Nanoseconds, double Bytes) result) => result.Nanoseconds < TargetNanoseconds && result.Bytes == 0;

    // A random board with the cheapest plan applied, so that its water runs a whole route.
    private static PuzzleBoard SolvedOrAsIs(PuzzleBoard board, PuzzleSolver solver)
    {
        // Taps turn the board in place; with no taps in the plan it comes back as it was.
        foreach (var tap in solver.Solve(board).Taps) board.Tap(tap.x, tap.y);
        return board;
    }

    private static (double Nanoseconds, double Bytes) Measure(double pathCells, Func<int, int> walk)
    {
        // Summing the lengths and testing the sum keeps the walks' results in use, so they cannot
        // be optimised away.
        var sink = 0L;
        // A quarter as many walks first, before either counter is read.
        for (var i = 0; i < Walks / 4; i++) sink += walk(i);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Walks; i++) sink += walk(i);
        var elapsed = Stopwatch.GetTimestamp() - start;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (sink == 0) Console.WriteLine($"no walk went anywhere ({pathCells})");
        // Microseconds times 1000 are nanoseconds: 400,000 µs over 2,000,000 walks is 200 ns each.
        return (Timing.Microseconds(elapsed) * 1000 / Walks, (double)allocated / Walks);
    }
}
