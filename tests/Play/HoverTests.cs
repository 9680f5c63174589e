/*
 * Checks which pipe is outlined as the next to turn, and whether pointer or keyboard decides it.
 * Input goes through the engine and is followed by a step. The board cursor is then drawn alone
 * into a recorder, where rounded outlines count as the pipe's highlight and lines as the keyboard
 * cursor.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tests.Platform;

namespace Pellix.Tests.Play;

/// <summary>The outline of the pipe about to be turned, on level 1: the water barrel at (1, 3), a straight pipe below it,
/// a corner pipe at (1, 5) and the empty barrel at (0, 4).</summary>
public sealed class HoverTests
{
    private readonly PuzzlePlayer m_player = new(new EngineOptions());

    private BoardCursor Cursor => m_player.Engine.FindObjectOfType<BoardCursor>()!;

    /// <summary>
    /// Finds the pixel through the main camera, so the test does not depend on the board's place or
    /// scale.
    /// </summary>
    private void PointAt(int x, int y)
    {
        var cell = Map.Instance!.GetCell(x, y)!;
        m_player.Engine.Input.PointerMove(Camera.Main!.WorldToScreenPoint(cell.Transform.Position));
        m_player.Step();
    }

    private (int Outlines, int CursorLines) Drawn()
    {
        var draw = new RecordingDraw();
        Cursor.Draw(draw);
        return (draw.Calls.Count(c => c.Kind == "StrokeRoundedRect"), draw.Calls.Count(c => c.Kind == "Line"));
    }

    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 3, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(4, 0, 0)]
    public void The_pipe_under_the_pointer_is_outlined_and_a_cell_that_cannot_turn_is_not(int x, int y, int outlines)
    {
        PointAt(x, y);
        Assert.Equal((outlines, 0), Drawn());
    }

    [Fact]
    public void While_the_keyboard_is_in_use_the_cursor_shows_and_outlines_the_pipe_under_it_not_the_pointers()
    {
        // The cursor starts on the barrel at (1, 3), so Down leads to (1, 4) even though the
        // pointer rests on (1, 5).
        PointAt(1, 5);
        m_player.Engine.Input.KeyDown(Key.Down);
        m_player.Step();
        Assert.Equal(new BoardPosition(1, 4), Cursor.Position);
        Assert.Equal((1, 8), Drawn());

        // Back on the barrel, which cannot turn, the outline goes but the cursor's eight lines
        // stay.
        m_player.Engine.Input.KeyDown(Key.Up);
        m_player.Step();
        Assert.Equal((0, 8), Drawn());

        // The pixel is the same as before, yet the move alone hands control back to the pointer
        // and hides the cursor.
        PointAt(1, 5);
        Assert.Equal((1, 0), Drawn());
    }
}
