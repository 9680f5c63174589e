using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

/// <summary>The board's model and the elements read every kind at every angle a level file can lay it the same way:
/// which neighbours water comes in from, and where it goes on.</summary>
public sealed class AngleAgreementTests
{
    private static readonly int[] PipeAngles = [-270, -180, -90, 0, 90, 180, 270];
    private static readonly int[] FixedAngles = [0, 90, 180, 270];

    public static TheoryData<CellType, int> EveryKindAtEveryAngle()
    {
        var cases = new TheoryData<CellType, int>();
        foreach (var kind in new[] { CellType.StraightPipe, CellType.CornerPipe, CellType.CrossPipe })
            foreach (var angle in PipeAngles) cases.Add(kind, angle);
        // The reader refuses negative rotations for barrels and teleports.
        foreach (var kind in new[] { CellType.TeleportPipe, CellType.WaterBarrel, CellType.EmptyBarrel })
            foreach (var angle in FixedAngles) cases.Add(kind, angle);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryKindAtEveryAngle))]
    public void The_model_answers_as_the_element_from_every_side(CellType kind, int angle)
    {
        // Every neighbour holds something, so that the model's next cell is never an empty one; a teleport has a partner.
        var board = new TestBoard(TestBoard.Level(
            (2, 4, kind, angle, 0), (1, 4, CellType.EmptyBarrel, 0, 0), (3, 4, CellType.EmptyBarrel, 0, 0),
            (2, 3, CellType.EmptyBarrel, 0, 0), (2, 5, CellType.EmptyBarrel, 0, 0), (5, 8, CellType.TeleportPipe, 0, 0)));
        var element = board.Map.GetElement(2, 4)!;
        var puzzle = board.Map.Puzzle;
        var cell = puzzle.IndexOf(2, 4);
        using var log = new LogCapture();

        foreach (var side in "LRUD")
        {
            var (x, y) = TestBoard.Neighbour(element, side);
            var from = puzzle.IndexOf(x, y);
            var takes = puzzle.Takes(cell, from, puzzle.QuarterTurnsOf(cell));
            Assert.True(element.IsConnected(x, y) == takes, $"{kind} at {angle} from {side}: the element says {!takes}");
            if (!takes && kind != CellType.WaterBarrel) continue;
            var next = puzzle.Downstream(cell, from, puzzle.QuarterTurnsOf(cell), out _);
            var shown = element.NextPipePosition(x, y);
            Assert.Equal(next == PuzzleBoard.NoCell ? (-1, -1) : (puzzle.XOf(next), puzzle.YOf(next)), (shown.x, shown.y));
        }
    }

    [Theory]
    [InlineData(-180, "UD")]
    [InlineData(-270, "UD")]
    [InlineData(-90, "LRUD")]
    public void A_cross_laid_at_a_negative_angle_opens_as_its_arms_do(int angle, string openings)
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, angle));
        var cross = board.At<CrossPipe>(2, 4);

        Assert.Equal(openings, string.Concat("LRUD".Where(side => cross.IsConnected(TestBoard.Neighbour(cross, side).X, TestBoard.Neighbour(cross, side).Y))));
    }
}
