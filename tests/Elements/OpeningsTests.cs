/*
 * Checks which sides of an element let water in and where a pipe sends that water on. Each test
 * lays a small TestBoard, takes an element from its map and asks IsConnected or NextPipePosition
 * about a cell near it. Sides are written as L, R, U and D, and TestBoard.Neighbour turns them
 * into coordinates. The two pipe theories share AssertNextPosition, which handles open and closed
 * entries alike.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class OpeningsTests
{
    /// <summary>
    /// Openings move counter-clockwise with the rotation: a corner open to R and U at 0 is open to
    /// U and L at 90. The empty string for the water barrel means it takes water from no side,
    /// while the empty barrel takes it from all four.
    /// </summary>
    [Theory]
    [InlineData(CellType.StraightPipe, 0, "LR")]
    [InlineData(CellType.StraightPipe, 90, "UD")]
    [InlineData(CellType.StraightPipe, 180, "LR")]
    [InlineData(CellType.StraightPipe, 270, "UD")]
    [InlineData(CellType.CornerPipe, 0, "RU")]
    [InlineData(CellType.CornerPipe, 90, "UL")]
    [InlineData(CellType.CornerPipe, 180, "LD")]
    [InlineData(CellType.CornerPipe, 270, "DR")]
    [InlineData(CellType.CrossPipe, 0, "LRUD")]
    [InlineData(CellType.CrossPipe, 90, "LRUD")]
    [InlineData(CellType.CrossPipe, 180, "LRUD")]
    [InlineData(CellType.CrossPipe, 270, "LRUD")]
    [InlineData(CellType.TeleportPipe, 0, "R")]
    [InlineData(CellType.TeleportPipe, 90, "U")]
    [InlineData(CellType.TeleportPipe, 180, "L")]
    [InlineData(CellType.TeleportPipe, 270, "D")]
    [InlineData(CellType.WaterBarrel, 0, "")]
    [InlineData(CellType.WaterBarrel, 90, "")]
    [InlineData(CellType.EmptyBarrel, 0, "LRUD")]
    [InlineData(CellType.EmptyBarrel, 180, "LRUD")]
    public void Water_enters_from_exactly_the_neighbours_at_the_openings(CellType kind, int rotation, string openings)
    {
        var board = new TestBoard(TestBoard.Single(kind, rotation));
        var element = board.Map.GetElement(2, 4)!;

        foreach (var side in "LRUD")
        {
            var (x, y) = TestBoard.Neighbour(element, side);
            Assert.True(openings.Contains(side) == element.IsConnected(x, y), $"{kind} at {rotation} from {side}");
        }
        // (3, 5) touches (2, 4) only diagonally and (2, 6) lies two cells below it, so neither may
        // connect, even for a cross that is open on all four sides.
        Assert.False(element.IsConnected(3, 5));
        Assert.False(element.IsConnected(2, 4 + 2));
    }

    [Fact]
    public void Only_the_empty_barrel_reports_a_water_source_that_is_not_a_neighbour()
    {
        var board = new TestBoard(TestBoard.Level((2, 4, CellType.EmptyBarrel, 0, 0), (0, 0, CellType.StraightPipe, 0, 0)));
        using var log = new LogCapture();

        // (3, 3) is no neighbour of (0, 0) either, but the straight pipe answers without logging.
        // The same kind of question to the barrel below must leave exactly one error.
        board.Map.GetElement(0, 0)!.IsConnected(3, 3);
        Assert.Empty(log.Entries);
        board.Map.GetElement(2, 4)!.IsConnected(3, 5);
        Assert.Equal(["Invalid Input3,5"], log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(0, 'L', 'R')]
    [InlineData(0, 'R', 'L')]
    [InlineData(180, 'L', 'R')]
    [InlineData(90, 'U', 'D')]
    [InlineData(90, 'D', 'U')]
    [InlineData(270, 'D', 'U')]
    [InlineData(0, 'U', null)]
    [InlineData(90, 'L', null)]
    public void A_straight_pipe_sends_water_straight_through(int rotation, char entry, char? exit) =>
        AssertNextPosition(CellType.StraightPipe, rotation, entry, exit);

    [Theory]
    [InlineData(0, 'R', 'U')]
    [InlineData(0, 'U', 'R')]
    [InlineData(0, 'L', null)]
    [InlineData(0, 'D', null)]
    [InlineData(90, 'L', 'U')]
    [InlineData(90, 'U', 'L')]
    [InlineData(90, 'R', null)]
    [InlineData(90, 'D', null)]
    [InlineData(180, 'L', 'D')]
    [InlineData(180, 'D', 'L')]
    [InlineData(180, 'R', null)]
    [InlineData(180, 'U', null)]
    [InlineData(270, 'R', 'D')]
    [InlineData(270, 'D', 'R')]
    [InlineData(270, 'L', null)]
    [InlineData(270, 'U', null)]
    public void A_corner_pipe_sends_water_round_the_bend_to_its_other_opening(int rotation, char entry, char? exit) =>
        AssertNextPosition(CellType.CornerPipe, rotation, entry, exit);

    /// <summary>
    /// Puts one element at (2, 4) and lets water enter from the given side. With a straight pipe at
    /// 90 and entry U, the water comes from (2, 3) and must go on to (2, 5).
    /// </summary>
    private static void AssertNextPosition(CellType kind, int rotation, char entry, char? exit)
    {
        var board = new TestBoard(TestBoard.Single(kind, rotation));
        var element = board.Map.GetElement(2, 4)!;
        var (x, y) = TestBoard.Neighbour(element, entry);
        using var log = new LogCapture();

        var next = element.NextPipePosition(x, y);

        // A null exit stands for a closed entry side: the answer is then (-1, -1) and one error
        // naming the asked position, whereas a valid entry must log nothing at all.
        if (exit is { } side)
        {
            Assert.Equal(TestBoard.Neighbour(element, side), (next.x, next.y));
            Assert.Empty(log.Entries);
        }
        else
        {
            Assert.Equal((-1, -1), (next.x, next.y));
            Assert.Equal([$"Invalid Input{x},{y}"], log.Messages(LogLevel.Error));
        }
    }
}
