/*
 * Checks the elements at the two ends of the stream, and that they and teleports stay put when
 * tapped. Each test lays one element at (2, 4) with TestBoard.Single and calls it directly, except
 * the last, which taps through the engine's input with the input gate opened first. A next
 * position of (-1, -1) means that the water goes no further.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class BarrelTests
{
    /// <summary>
    /// The outlet goes counterclockwise with the angle: right at 0, up at 90, left at 180, down at
    /// 270. Rows run down, so up from (2, 4) is (2, 3).
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4)]
    [InlineData(90, 2, 3)]
    [InlineData(180, 1, 4)]
    [InlineData(270, 2, 5)]
    public void The_source_sends_its_water_to_the_outlet_whatever_it_is_asked(int rotation, int outletX, int outletY)
    {
        var board = new TestBoard(TestBoard.Single(CellType.WaterBarrel, rotation));
        var source = board.At<WaterBarrel>(2, 4);

        // The source's own cell, a neighbour, a distant cell and a point off the board must give
        // the same answer, since nothing flows into a source.
        foreach (var (x, y) in new[] { (2, 4), (1, 4), (0, 0), (-1, -1) })
            Assert.Equal((outletX, outletY), (source.NextPipePosition(x, y).x, source.NextPipePosition(x, y).y));
    }

    [Fact]
    public void The_source_is_always_lit_and_an_outlet_off_the_four_directions_is_an_error()
    {
        var board = new TestBoard(TestBoard.Single(CellType.WaterBarrel, 0));
        var source = board.At<WaterBarrel>(2, 4);

        Assert.True(source.isActive);
        // A request to go dark is ignored; the source stays active.
        source.SetActive(false);
        Assert.True(source.isActive);
        // Set directly on the element, past the board's model, to reach an angle that points at no
        // neighbour.
        source.rotation = 45;
        Assert.Throws<InvalidOperationException>(() => source.NextPipePosition());
    }

    [Fact]
    public void The_target_ignores_the_levels_rotation_ends_the_water_and_glows_when_reached()
    {
        var board = new TestBoard(TestBoard.Single(CellType.EmptyBarrel, 180));
        var target = board.At<EmptyBarrel>(2, 4);

        // The level asked for 180, yet both the stored rotation and the transform stay at 0.
        Assert.Equal(0, target.rotation);
        Assert.Equal(0f, target.Transform.Rotation);
        Assert.Equal((-1, -1), (target.NextPipePosition(1, 4).x, target.NextPipePosition(1, 4).y));
        target.SetActive(true);
        Assert.True(target.glowObject!.ActiveSelf);
        target.SetActive(false);
        Assert.False(target.glowObject.ActiveSelf);
    }

    [Fact]
    public void A_filled_target_completes_the_level()
    {
        var board = new TestBoard(TestBoard.Single(CellType.EmptyBarrel, 0));
        using var log = new LogCapture();

        board.At<EmptyBarrel>(2, 4).BarrelFilled();

        Assert.Equal(["Level Complete"], log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData(CellType.WaterBarrel)]
    [InlineData(CellType.EmptyBarrel)]
    [InlineData(CellType.TeleportPipe)]
    public void Barrels_and_teleports_are_not_turned_by_the_player(CellType kind)
    {
        var board = new TestBoard(TestBoard.Single(kind, 0));
        var element = board.Map.GetElement(2, 4)!;
        // With input off the tap would be refused for that reason alone, and the test would prove
        // nothing about the kind.
        GameManager.isInputEnabled = true;

        board.TapCell(2, 4);
        // Calling OnClick directly covers the kinds that are pipes even if the tap never reached
        // them.
        if (element is Pipe pipe) pipe.OnClick();

        Assert.Equal(0, element.rotation);
        Assert.False(element.IsRotating);
        Assert.Equal(0, board.Manager.m_playerMove);
        Assert.Empty(board.Map.Puzzle.Moves);
    }
}
