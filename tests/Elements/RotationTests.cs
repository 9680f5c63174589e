/*
 * Follows an element's rotation from its first value through timed turns. Tests start a turn
 * through the map or by a tap on the cell, then step the engine past the turn's duration, because
 * the logical rotation changes at once while the shown one moves frame by frame. Between those two
 * moments the pipe reports IsRotating, and the tests check what it answers, what the puzzle
 * records and whether input is held back.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class RotationTests
{
    /// <summary>
    /// Whole turns and parts of a quarter are dropped: 450 leaves 90 after one full turn, and 135
    /// is cut down to 90. The sign survives, so -90 stays -90 and is not turned into 270.
    /// </summary>
    [Theory]
    [InlineData(135, 90)]
    [InlineData(450, 90)]
    [InlineData(360, 0)]
    [InlineData(-90, -90)]
    [InlineData(270, 270)]
    public void Initialize_cuts_the_rotation_to_a_quarter_turn_below_a_full_turn_and_shows_it_at_once(int given, int expected)
    {
        var board = new TestBoard(TestBoard.Single(CellType.StraightPipe, 0));
        var pipe = board.At<StraightPipe>(2, 4);

        // The pipe was laid at (2, 4), so the 3 read back below can only come from this call.
        pipe.Initialize(2, 3, given);

        Assert.Equal((2, 3, expected), (pipe.x, pipe.y, pipe.rotation));
        Assert.Equal(expected, pipe.Transform.Rotation);
    }

    [Fact]
    public void Four_taps_on_the_model_each_go_a_quarter_counter_clockwise_and_complete_once()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CornerPipe, 0));
        var pipe = board.At<CornerPipe>(2, 4);
        var completions = 0;

        // The fourth tap brings the logical rotation from 270 back to 0, and the puzzle's quarter
        // turns from 3 to 0.
        foreach (var expected in new[] { 90, 180, 270, 0 })
        {
            var start = pipe.Transform.Rotation;
            Assert.True(board.Map.Tap(2, 4, () => completions++, 0.75f));
            Assert.True(pipe.IsRotating);
            Assert.True(board.Map.Puzzle.IsTurning(board.Map.Puzzle.IndexOf(2, 4)));
            Assert.Equal((expected, expected / 90), (pipe.rotation, board.Map.Puzzle.QuarterTurnsOf(board.Map.Puzzle.IndexOf(2, 4))));
            var previous = start;
            for (var t = 0f; t < 0.8f; t += TestBoard.Frame)
            {
                board.Engine.Step(TestBoard.Frame);
                // Each frame must lie between the previous one and the goal, so the pipe neither
                // swings back nor overshoots.
                Assert.InRange(pipe.Transform.Rotation, previous, start + 90f);
                previous = pipe.Transform.Rotation;
            }
            // The goal is measured from where this turn started, not from the logical rotation:
            // the fourth turn runs on from 270 to 360 while pipe.rotation already reads 0.
            Assert.Equal(start + 90f, pipe.Transform.Rotation, 3);
            Assert.False(pipe.IsRotating);
            Assert.False(board.Map.Puzzle.IsTurning(board.Map.Puzzle.IndexOf(2, 4)));
        }
        board.StepSeconds(1f);
        Assert.Equal(4, completions);
        Assert.Equal(4, board.Map.Puzzle.Moves.Count);
    }

    /// <summary>
    /// Mid-turn a pipe must refuse water from all four sides, although its rotation field already
    /// holds the new angle. Once 0.8 seconds have outlasted the 0.75-second turn, at least one side
    /// must connect again.
    /// </summary>
    [Theory]
    [InlineData(CellType.StraightPipe)]
    [InlineData(CellType.CornerPipe)]
    [InlineData(CellType.CrossPipe)]
    public void A_turning_pipe_is_connected_on_no_side(CellType kind)
    {
        var board = new TestBoard(TestBoard.Single(kind, 0));
        var pipe = board.Map.GetElement(2, 4)!;

        board.Map.Tap(2, 4, null, 0.75f);

        Assert.All("LRUD", side =>
        {
            var (x, y) = TestBoard.Neighbour(pipe, side);
            Assert.False(pipe.IsConnected(x, y));
        });
        board.StepSeconds(0.8f);
        Assert.Contains("LRUD", side => pipe.IsConnected(TestBoard.Neighbour(pipe, side).X, TestBoard.Neighbour(pipe, side).Y));
    }

    [Fact]
    public void Turning_to_an_angle_that_is_not_a_quarter_turn_is_refused()
    {
        var board = new TestBoard(TestBoard.Single(CellType.StraightPipe, 90));
        var pipe = board.At<StraightPipe>(2, 4);
        var completions = 0;
        using var log = new LogCapture();

        // A refused turn returns false and has no side effects: the rotation stays 90 and the
        // callback is not run, even a second later. The valid turn to 0 that follows shows that
        // the refusal does not block the pipe.
        Assert.False(board.Map.TurnToAngle(2, 4, 45, () => completions++, 0.5f));
        board.StepSeconds(1f);

        Assert.Equal(["The rotation must be 0 or 90 or 180 or 270"], log.Messages(LogLevel.Error));
        Assert.Equal(90, pipe.rotation);
        Assert.False(pipe.IsRotating);
        Assert.Equal(0, completions);

        Assert.True(board.Map.TurnToAngle(2, 4, 0, () => completions++, 0.5f));
        Assert.True(pipe.IsRotating);
        board.StepSeconds(0.6f);
        Assert.Equal((0, 1), (pipe.rotation, completions));
        Assert.Equal(0f, pipe.Transform.Rotation, 3);
    }

    [Fact]
    public void A_tap_on_a_pipe_turns_it_counts_the_move_and_holds_the_gate_closed_until_the_turn_is_over()
    {
        var board = new TestBoard(TestBoard.Single(CellType.StraightPipe, 0));
        var pipe = board.At<StraightPipe>(2, 4);
        // The gate is a static flag, so the test sets it rather than rely on the state another
        // test left behind.
        GameManager.isInputEnabled = true;

        board.TapCell(2, 4);
        Assert.Equal(90, pipe.rotation);
        Assert.False(GameManager.isInputEnabled);
        // This tap falls in the middle of the first turn and must be dropped: the rotation stays
        // 90, and the move count at the end is 1, not 2.
        board.TapCell(2, 4);
        Assert.Equal(90, pipe.rotation);

        board.StepSeconds(0.8f);
        Assert.True(GameManager.isInputEnabled);
        Assert.Equal(1, board.Manager.m_playerMove);
    }
}
