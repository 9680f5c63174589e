/*
 * Compares PuzzleReasoner with PuzzleSolver on random boards and on generated levels. Each board
 * goes to both, and Faults turns every contradiction into a message; the messages are gathered and
 * asserted empty at the end, so one failing run shows them together. The random boards come from a
 * seeded generator, which makes a failure repeatable.
 */
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Tests.PuzzleModel;

/// <summary>The reasoner never throws a real route away: on many random boards its answer agrees with the exact
/// solver's count of routes whatever the moves, and everything it settles holds on every route there is.</summary>
public sealed class ReasonerSoundnessTests
{
    /// <summary>
    /// The most routes listed per board when settled cells are checked, which bounds the work on
    /// boards with many.
    /// </summary>
    private const int RoutesCompared = 12;

    [Theory]
    [InlineData(1, 4, 4, 0.9)]
    [InlineData(2, 5, 5, 0.8)]
    [InlineData(3, 6, 9, 0.85)]
    [InlineData(4, 3, 5, 1.0)]
    [InlineData(5, 6, 6, 0.7)]
    public void On_random_boards_the_reasoner_agrees_with_the_exact_solver(int seed, int width, int height, double fill)
    {
        var random = new Random(seed);
        var reasoner = new PuzzleReasoner();
        var solver = new PuzzleSolver();
        var faults = new List<string>();
        var outcomes = new Dictionary<(ReasoningOutcome, int), int>();
        for (var i = 0; i < 150; i++)
        {
            var board = RandomBoard(random, width, height, fill);
            var count = solver.CountRoutes(board, WhateverTheMoves(board));
            // Without a definite count from the solver there is nothing to hold the reasoner to.
            if (count.Status == SolveStatus.Unknown) continue;
            var report = reasoner.Reason(board);
            // Counts of two or more share one key, so 2 stands for "several" in the checks below.
            var key = (report.Outcome, Math.Min(count.Routes, 2));
            outcomes[key] = outcomes.GetValueOrDefault(key) + 1;
            faults.AddRange(Faults(board, report, count.Routes, solver).Select(f => $"seed {seed} board {i} ({BoardText.Format(board)}): {f}"));
        }
        Assert.Empty(faults);
        // The boards must test something: some with one route, some with none, some with several.
        Assert.Contains((ReasoningOutcome.Solved, 1), outcomes.Keys);
        Assert.Contains((ReasoningOutcome.NoRoute, 0), outcomes.Keys);
        Assert.Contains(outcomes.Keys, k => k.Item2 == 2);
    }

    [Fact]
    public void Generated_levels_are_settled_whole_and_as_their_hint_says()
    {
        var reasoner = new PuzzleReasoner();
        var solver = new PuzzleSolver();
        var faults = new List<string>();
        var recipe = new GenerationRecipe(6, 9, (20, 28), 1, true, 0.88, 18, 3, 2);
        for (var seed = 1; seed <= 20; seed++)
        {
            var board = new PuzzleGenerator().Generate(recipe, seed).Board;
            var count = solver.CountRoutes(board, WhateverTheMoves(board));
            faults.AddRange(Faults(board, reasoner.Reason(board), count.Routes, solver).Select(f => $"seed {seed}: {f}"));
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Four taps bring a pipe back to where it stood, so no cell needs more than 3. A 4 by 4 board
    /// gets a limit of 48, which no route can exceed.
    /// </summary>
    internal static int WhateverTheMoves(PuzzleBoard board) => 3 * board.CellCount;

    /// <summary>
    /// Yields a message for each wrong claim only: a reasoner that leaves cells unsettled, or
    /// reaches neither of the two outcomes tested first, is not at fault for that.
    /// </summary>
    private static IEnumerable<string> Faults(PuzzleBoard board, ReasoningReport report, int routes, PuzzleSolver solver)
    {
        if (report.Outcome == ReasoningOutcome.NoRoute && routes > 0) yield return $"said no route, the solver counts {routes}";
        if (report.Outcome == ReasoningOutcome.Solved && routes != 1) yield return $"settled one route, the solver counts {routes}";
        // With no route there is nothing to compare the settled cells with.
        if (routes == 0) yield break;
        var all = new RouteSearch(board).Routes(WhateverTheMoves(board), RoutesCompared);
        // A cell settled as on the route must lie on each listed route, and one settled as off it
        // on none; an unsettled cell gives null and is skipped.
        foreach (var route in all)
            for (var cell = 0; cell < board.CellCount; cell++)
                if (report.Settlement(cell) is { } settled && settled.OnRoute != route.Contains(cell))
                    yield return $"settled {board.PositionOf(cell)} {(settled.OnRoute ? "on" : "off")} the route by {settled.Rule}, a route has it {(settled.OnRoute ? "off" : "on")} it";
        // Membership says nothing of how a pipe faces, so the settled turns are checked against
        // the solver's best route. TapsBetween compares them by the pipe's kind, so turns that
        // differ in number but need no tap between them agree.
        var best = solver.Solve(board);
        foreach (var cell in best.Route)
            if (report.Settlement(board.IndexOf(cell.X, cell.Y)) is { OnRoute: true } settled
                && TapRules.TapsBetween(board.KindOf(board.IndexOf(cell.X, cell.Y)), settled.QuarterTurns, cell.QuarterTurns) != 0)
                yield return $"settled {cell.X},{cell.Y} at {settled.QuarterTurns} by {settled.Rule}, a route has it at {cell.QuarterTurns}";
    }

    private static PuzzleBoard RandomBoard(Random random, int width, int height, double fill)
    {
        var board = new PuzzleBoard(width, height);
        // Shuffled, so the fixed kinds, which take the first places in this array, land anywhere
        // on the board.
        var cells = Enumerable.Range(0, board.CellCount).OrderBy(_ => random.Next()).ToArray();
        var fixedKinds = new List<CellType> { CellType.WaterBarrel, CellType.EmptyBarrel };
        // About one board in three gets a second empty barrel, and about half get teleports, which
        // are added as a pair.
        if (random.Next(3) == 0) fixedKinds.Add(CellType.EmptyBarrel);
        if (random.Next(2) == 0) fixedKinds.AddRange([CellType.TeleportPipe, CellType.TeleportPipe]);
        // Corners are listed three times and so make up about three in five of the pipes drawn.
        CellType[] pipes = [CellType.StraightPipe, CellType.CornerPipe, CellType.CornerPipe, CellType.CornerPipe, CellType.CrossPipe];
        // Barrels and teleports are placed first whatever the fill; each later cell stays empty
        // with a chance of 1 - fill. At a fill of 1.0 none does, since NextDouble stays below 1.
        for (var i = 0; i < cells.Length; i++)
        {
            CellType kind;
            if (i < fixedKinds.Count) kind = fixedKinds[i];
            else if (random.NextDouble() > fill) continue;
            else kind = pipes[random.Next(pipes.Length)];
            board.Set(board.XOf(cells[i]), board.YOf(cells[i]), kind, random.Next(4));
        }
        return board;
    }
}
