/*
 * Checks the puzzle solver against an independent exhaustive search and against boards whose
 * answers were worked out by hand. The hand-written and the seeded random boards both go through
 * AgreesWithBruteForce, which compares the least taps, the status and the route counts under a
 * range of tap budgets, then hands a solvable board to FollowPlan to be tapped through for real.
 * The remaining tests pin single answers: a board solved from the start, pipes laid at negative
 * rotations, a board of 20 × 12 and a search cut short by its node cap.
 */
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.PuzzleModel;

public sealed class SolverTests
{
    /// <summary>
    /// Each string is one row and each cell two characters, a kind and its quarter turns, with
    /// \"..\" for an empty cell. In the first board S1 lies across the row and needs one tap, C3
    /// needs three to reach 2 (left to down) and C1 three to reach 0 (up to right), so the least is
    /// seven.
    /// </summary>
    public static TheoryData<string, string[]> SmallBoards => new()
    {
        { "a straight and two corners down a row", ["W0 S1 C3 ..", ".. .. C1 E."] },
        { "around a corner to the row below", ["W0 C0 ..", ".. C2 E."] },
        { "through a cross twice", [".. C0 C0 ..", "W0 X1 C3 ..", ".. C2 S1 E."] },
        { "through a teleport pair", ["W0 S1 T2", ".. .. ..", "T0 S1 E."] },
        { "a teleport whose partner stands beside it", ["W0 S1 T2 T0 S1 E."] },
        { "a cheap way round above and a dear one below", [".. C3 C0 ..", "W0 C0 C0 E.", ".. C0 C0 .."] },
        { "a lone teleport in the way", ["W0 T2 S0 E."] },
        { "no way to the target", ["W0 S0 .. E."] },
        { "already solved, a corner turning it down a row", ["W0 C2 .. ..", ".. C0 S0 E."] },
        { "a water barrel pouring straight into the target", ["W0 E."] },
        { "a third teleport sends to the first, which does not take it", ["W0 T2 .. T3", ".. .. .. S0", "E. S0 S0 T1"] },
    };

    [Theory]
    [MemberData(nameof(SmallBoards))]
    public void The_solver_agrees_with_trying_every_tap_on_small_boards(string name, string[] rows)
    {
        AgreesWithBruteForce(BoardText.Parse(rows), name);
    }

    /// <summary>
    /// Each seed fixes the whole series of draws, so a failing case comes back on every run with
    /// the same runtime. The label carries the seed and the board as text, enough to copy the board
    /// into SmallBoards.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void The_solver_agrees_with_trying_every_tap_on_random_small_boards(int seed)
    {
        var board = RandomSmallBoard(new Random(seed));
        AgreesWithBruteForce(board, $"seed {seed}: {BoardText.Format(board)}");
    }

    [Fact]
    public void A_position_that_starts_solved_needs_no_tap_and_says_so()
    {
        var solution = new PuzzleSolver().Solve(BoardText.Parse("W0 C2 .. ..", ".. C0 S2 E."));

        Assert.Equal((SolveStatus.Solved, 0, true), (solution.Status, solution.MinimumTaps, solution.StartsSolved));
        Assert.Empty(solution.Taps);
        // The route lists position and quarter turns for both barrels and the pipes between. The
        // straight is reported at 2, as it lies, and not reduced to the equivalent 0.
        Assert.Equal([new(0, 0, 0), new(1, 0, 2), new(1, 1, 0), new(2, 1, 2), new(3, 1, 0)], solution.Route);
    }

    /// <summary>
    /// Rotations below zero are not folded into 0 to 3 first. A straight at -2 does not count as
    /// open along the row although it is an even number of turns, so it takes two taps to reach 0.
    /// A cross is open at -1 already, so -3 takes two taps (-3, -2, -1) and -1 none.
    /// </summary>
    [Theory]
    [InlineData(CellType.StraightPipe, -1, 1, false)]
    [InlineData(CellType.StraightPipe, -2, 2, false)]
    [InlineData(CellType.StraightPipe, -3, 3, false)]
    [InlineData(CellType.CrossPipe, -1, 0, true)]
    [InlineData(CellType.CrossPipe, -2, 1, false)]
    [InlineData(CellType.CrossPipe, -3, 2, false)]
    [InlineData(CellType.CornerPipe, -1, 0, false)]
    public void A_pipe_laid_below_zero_is_solved_with_the_taps_that_bring_it_up_to_an_open_row(CellType kind, int laid, int taps, bool startsSolved)
    {
        // A corner opens no whole row at any rotation: a dead end whatever is tapped.
        var board = new PuzzleBoard(3, 1);
        board.Set(0, 0, CellType.WaterBarrel, 0);
        board.Set(1, 0, kind, laid);
        board.Set(2, 0, CellType.EmptyBarrel, 0);

        var solution = new PuzzleSolver().Solve(board);

        // Cell 1 is the pipe at (1, 0). Reading it after the solve shows both that the board keeps
        // the negative value as laid and that solving leaves the board alone.
        Assert.Equal(laid, board.QuarterTurnsOf(1));
        if (kind == CellType.CornerPipe) Assert.Equal(SolveStatus.Unsolvable, solution.Status);
        else Assert.Equal((SolveStatus.Solved, taps, startsSolved), (solution.Status, solution.MinimumTaps, solution.StartsSolved));
    }

    [Fact]
    public void A_board_larger_than_the_game_s_is_solved_along_its_whole_length()
    {
        // A water barrel at the left of a 20 × 12 board, the target at the far right, straights turned across the way.
        var board = new PuzzleBoard(20, 12);
        board.Set(0, 11, CellType.WaterBarrel, 0);
        for (var x = 1; x < 19; x++) board.Set(x, 11, CellType.StraightPipe, 1);
        board.Set(19, 11, CellType.EmptyBarrel, 0);

        var solution = new PuzzleSolver().Solve(board);

        // The 18 straights at x = 1 to 18 each lie at 1 and need one tap to reach 2, hence 18
        // taps. The route adds the two barrels, hence 20 cells.
        Assert.Equal((SolveStatus.Solved, 18), (solution.Status, solution.MinimumTaps));
        Assert.Equal(20, solution.Route.Count);
    }

    /// <summary>
    /// Unknown has to stay distinct from Unsolvable: with a cap of two nodes the search stops
    /// before it has settled anything, so it may not claim that no route exists. Solve and
    /// CountRoutes both keep to this.
    /// </summary>
    [Fact]
    public void A_search_that_reaches_its_node_cap_answers_unknown()
    {
        var board = BoardText.Parse(".. C0 C0 ..", "W0 X1 C3 ..", ".. C2 S1 E.");

        var solution = new PuzzleSolver(nodeCap: 2).Solve(board);
        var count = new PuzzleSolver(nodeCap: 2).CountRoutes(board, 20);

        Assert.Equal(SolveStatus.Unknown, solution.Status);
        Assert.Equal(SolveStatus.Unknown, count.Status);
    }

    /// <summary>
    /// The comparison behind both the listed and the random boards. A negative minimum from the
    /// brute force means that no tapping reaches the target, and the solver must then report the
    /// same negative number along with Unsolvable.
    /// </summary>
    private static void AgreesWithBruteForce(PuzzleBoard board, string name)
    {
        var (minimum, routes) = BruteForce.Solve(board);
        var solver = new PuzzleSolver();

        var solution = solver.Solve(board);

        Assert.True(minimum == solution.MinimumTaps, $"{name}: least taps {solution.MinimumTaps}, brute force {minimum}");
        Assert.Equal(minimum < 0 ? SolveStatus.Unsolvable : SolveStatus.Solved, solution.Status);
        Assert.Equal(board.Walk().ReachedTarget, solution.StartsSolved);
        if (minimum >= 0) FollowPlan(board, solution, name);
        // Budgets run from 0 to four above the minimum, so the count is checked below, at and
        // beyond the cheapest route. With a minimum of 2 they are 0 to 6, and at 0 and 1 the
        // expected answer is no routes and Unsolvable, though the board itself can be solved. An
        // unsolvable board is still asked for 0 to 4.
        for (var budget = 0; budget <= Math.Max(minimum, 0) + 4; budget++)
        {
            var count = solver.CountRoutes(board, budget);
            var expected = routes.Values.Count(cost => cost <= budget);
            Assert.True(expected == count.Routes, $"{name}: {count.Routes} routes within {budget} taps, brute force {expected}");
            Assert.Equal(expected == 0 ? SolveStatus.Unsolvable : SolveStatus.Solved, count.Status);
        }
    }

    // The plan, tapped as the game taps, solves the position with its last tap and not before.
    private static void FollowPlan(PuzzleBoard start, Solution solution, string name)
    {
        // The taps go to a clone because the caller goes on to count routes on the starting
        // position.
        var board = start.Clone();
        Assert.Equal(solution.MinimumTaps, solution.Taps.Count);
        foreach (var tap in solution.Taps)
        {
            // Checked before each tap, so a plan with a needless tap at its end fails here. A plan
            // of no taps skips the loop and has to reach the target as it stands.
            Assert.False(board.Walk().ReachedTarget, $"{name}: solved before the plan's last tap");
            Assert.True(board.Tap(tap.x, tap.y), $"{name}: the plan taps {tap}, which does not turn");
        }
        var path = board.Walk();
        Assert.True(path.ReachedTarget, name);
        // Positions are compared in order and with repeats, so a cross that the water passes twice
        // must appear twice in the solver's route as well. Both entries must then carry the one
        // rotation the cross ends up with.
        Assert.Equal(solution.Route.Select(cell => new BoardPosition(cell.X, cell.Y)), path.Steps.ToArray().Select(step => board.PositionOf(step.Cell)));
        Assert.All(solution.Route, cell => Assert.Equal(cell.QuarterTurns, board[cell.X, cell.Y].QuarterTurns));
    }

    // The first solvable one of random boards with up to eight pipes (brute force taps each 0 to 3 times) around a
    // water barrel, an empty barrel and sometimes a teleport pair, on a 3 × 3 or 4 × 3 board.
    private static PuzzleBoard RandomSmallBoard(Random random)
    {
        while (true)
        {
            // Every retry draws on from the same Random, so the seed decides which board is
            // finally returned, however many unsolvable ones come before it.
            var board = RandomBoard(random);
            if (BruteForce.Solve(board).Minimum >= 0) return board;
        }
    }

    private static PuzzleBoard RandomBoard(Random random)
    {
        // The upper bound of Next is exclusive, so the width is 3 or 4. The order and number of
        // draws in this method decide what each seed yields; adding or moving one changes the
        // boards behind all the seeds.
        var board = new PuzzleBoard(random.Next(3, 5), 3);
        // Shuffles the cell indices by sorting them on random keys. Taking them from the front
        // afterwards gives every piece a cell of its own.
        var cells = Enumerable.Range(0, board.CellCount).OrderBy(_ => random.Next()).ToArray();
        var fixedKinds = new List<CellType> { CellType.WaterBarrel, CellType.EmptyBarrel };
        if (random.Next(2) == 0) fixedKinds.AddRange([CellType.TeleportPipe, CellType.TeleportPipe]);
        // The corner is listed twice and so makes up half of the picks on average.
        CellType[] pipes = [CellType.StraightPipe, CellType.CornerPipe, CellType.CornerPipe, CellType.CrossPipe];
        // Barrels and teleports come first so that they always find room, and pipes take what is
        // left up to eight. A 3 × 3 board without teleports gets 2 + 7 pieces and is full; a 4 × 3
        // board gets 2 + 8 and keeps two cells empty.
        for (var i = 0; i < cells.Length && i < fixedKinds.Count + 8; i++)
        {
            var kind = i < fixedKinds.Count ? fixedKinds[i] : pipes[random.Next(pipes.Length)];
            board.Set(board.XOf(cells[i]), board.YOf(cells[i]), kind, random.Next(4));
        }
        return board;
    }
}
