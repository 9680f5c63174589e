using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Tests.PuzzleModel;

public sealed class HintExplainerTests
{
    [Fact]
    public void On_a_fresh_board_it_points_at_a_pipe_the_openings_settle_and_says_what_meets_its_sides()
    {
        // The corner under the water barrel can only turn the water right: its left side is the board's edge.
        var board = BoardText.Parse("W3 .. ..", "C1 S0 E.");
        var solution = new PuzzleSolver().Solve(board).Route;

        var hint = new HintExplainer().Explain(board, board, solution)!;

        Assert.Equal((new BoardPosition(0, 1), false), (hint.Cell, hint.IsWrong));
        Assert.Equal("This corner must face up and right: the water comes in from above, its left and bottom sides meet the board's edge.", hint.Reason);
    }

    [Fact]
    public void A_pipe_that_sends_the_water_off_the_route_is_named_as_wrong()
    {
        // Turned by the player, the corner in the middle sends the water left, into the straight pipe there and off the board.
        var start = BoardText.Parse("W0 C2 .. ..", "S0 C3 S0 E.", "C0 .. .. ..");
        var solution = new PuzzleSolver().Solve(start).Route;
        var board = start.Clone();
        board.Tap(1, 1);
        board.Tap(1, 1);

        var hint = new HintExplainer().Explain(board, start, solution)!;
        var untouched = new HintExplainer().Explain(board, board, solution)!;

        Assert.Equal((new BoardPosition(1, 1), true), (hint.Cell, hint.IsWrong));
        Assert.Equal("This corner is wrong: it must face up and right, or the water leaves its way.", hint.Reason);
        // As the level laid it, the same corner is only not right yet.
        Assert.Equal((new BoardPosition(1, 1), false), (untouched.Cell, untouched.IsWrong));
    }

    [Fact]
    public void A_turned_pipe_that_takes_the_water_and_sends_it_nowhere_is_wrong_too()
    {
        // Turned twice, the lower corner takes the water from above and pours it left, onto an empty cell.
        var start = BoardText.Parse("W0 C2 ..", ".. C3 E.");
        var solution = new PuzzleSolver().Solve(start).Route;
        var board = start.Clone();
        board.Tap(1, 1);
        board.Tap(1, 1);

        var hint = new HintExplainer().Explain(board, start, solution)!;

        Assert.Equal((new BoardPosition(1, 1), true), (hint.Cell, hint.IsWrong));
        Assert.Equal("This corner is wrong: it must face up and right, or the water leaves its way.", hint.Reason);
    }

    [Fact]
    public void On_a_board_with_two_routes_it_points_at_the_recorded_solution_s_next_pipe_as_the_solution_has_it()
    {
        // Round the top or round the bottom: nothing settles which, but the level records one.
        var board = BoardText.Parse(".. C0 C0 ..", "W0 C0 C0 E.", ".. C0 C0 ..");
        var top = new List<RouteCell> { new(0, 1, 0), new(1, 1, 1), new(1, 0, 3), new(2, 0, 2), new(2, 1, 0), new(3, 1, 0) };

        var hint = new HintExplainer().Explain(board, board, top)!;

        Assert.Equal((new BoardPosition(1, 1), false), (hint.Cell, hint.IsWrong));
        Assert.Equal("This corner must face up and left: so the level's solution has it.", hint.Reason);
    }

    [Theory]
    [InlineData(3, 11)]
    [InlineData(5, 12)]
    [InlineData(6, 13)]
    public void Following_the_hints_alone_solves_a_generated_level_and_each_points_at_a_pipe_not_yet_right(int grade, int seed)
    {
        var made = new GradedGenerator().Generate(new LevelGrade(grade), seed).Made;
        var board = made.Board.Clone();
        var explainer = new HintExplainer();
        for (var turn = 0; turn < board.CellCount && !board.Walk().ReachedTarget; turn++)
        {
            var hint = explainer.Explain(board, made.Board, made.Solution.Route);
            Assert.NotNull(hint);
            Assert.False(hint.IsWrong, hint.Reason);
            var wanted = made.Solution.Route.First(c => c.X == hint.Cell.x && c.Y == hint.Cell.y);
            var standing = board[hint.Cell.x, hint.Cell.y];
            Assert.NotEqual(0, TapRules.TapsBetween(standing.Kind, standing.QuarterTurns, wanted.QuarterTurns));
            board.SetQuarterTurns(hint.Cell.x, hint.Cell.y, wanted.QuarterTurns);
        }
        Assert.True(board.Walk().ReachedTarget);
    }
}
