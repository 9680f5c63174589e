/*
 * Traces one small level by hand to show how the elements' answers combine into a route. The
 * corner is tapped through its four rotations, and before each tap Walk lists the elements the
 * water would reach.
 */
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class WorkedExampleTests
{
    [Fact]
    public void Turning_the_corner_joins_the_source_to_the_target_only_at_180()
    {
        var board = new TestBoard(TestBoard.Level(
            (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.CornerPipe, 270, 0),
            (1, 1, CellType.StraightPipe, 90, 0), (1, 2, CellType.EmptyBarrel, 0, 0)));
        var corner = board.At<CornerPipe>(1, 0);
        var reached = new List<string>();

        // The values are the corner's rotation at each walk; the loop only uses their number. At
        // 270 and 0 the corner is closed to the source on its left, at 90 it leads up off the
        // board, and at 180 it leads down to the target.
        foreach (var _ in new[] { 270, 0, 90, 180 })
        {
            // Walk is lazy, so joining the names here runs it to its end before the tap changes
            // the corner.
            reached.Add(string.Join(" ", Walk(board.Map).Select(e => e.GetType().Name)));
            board.Map.Tap(corner.x, corner.y, null, 0.75f);
            board.StepSeconds(1f);
        }

        Assert.Equal([
            "WaterBarrel",
            "WaterBarrel",
            "WaterBarrel CornerPipe",
            "WaterBarrel CornerPipe StraightPipe EmptyBarrel",
        ], reached);
    }

    // The connection walk, as the water flow and the solver run it over the elements' answers.
    private static IEnumerable<GameplayElement> Walk(Map map)
    {
        GameplayElement current = map.GetElement(0, 0)!;
        // The source has no predecessor, so it is asked with its own position.
        var previous = (current.x, current.y);
        while (true)
        {
            yield return current;
            var next = current.NextPipePosition(previous.x, previous.y);
            if (next == GameplayElement.InvalidPosition) yield break;
            var element = map.GetElement(next.x, next.y);
            // Both sides must agree: the current element points to the cell, and the element there
            // must accept water from this one.
            if (element is null || !element.IsConnected(current.x, current.y)) yield break;
            previous = (current.x, current.y);
            current = element;
        }
    }
}
