/*
 * Taps a one-row board, compares the recorded moves, then undoes them newest first until Undo
 * returns false.
 */
using Pellix.Puzzle;

namespace Pellix.Tests.PuzzleModel;

public sealed class MoveTests
{
    [Fact]
    public void A_tap_is_a_kept_move_and_undo_gives_back_each_position_before_it_in_turn()
    {
        var board = new PuzzleBoard(3, 1);
        // A negative start shows that turns are kept as they stand: -2 goes to -1 and 0, while 3
        // wraps to 0.
        board.Set(0, 0, CellType.StraightPipe, -2);
        board.Set(1, 0, CellType.CornerPipe, 3);
        board.Set(2, 0, CellType.WaterBarrel, 1);

        Assert.True(board.Tap(0, 0));
        Assert.True(board.Tap(0, 0));
        Assert.True(board.Tap(1, 0));
        Assert.False(board.Tap(2, 0));

        Assert.Equal([new PuzzleMove(0, -2, -1), new PuzzleMove(0, -1, 0), new PuzzleMove(1, 3, 0)], board.Moves);
        var positions = new List<(int, int)>();
        while (board.Undo(out _)) positions.Add((board.QuarterTurnsOf(0), board.QuarterTurnsOf(1)));
        Assert.Equal([(0, 3), (-1, 3), (-2, 3)], positions);
        Assert.Equal(1, board.QuarterTurnsOf(2));
    }
}
