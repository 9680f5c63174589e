/*
 * Checks which animation clip an element picks when water arrives, and that animators stay off
 * until then. The theory places one element, starts the stream from a chosen side and reads the
 * clip's name directly, without stepping the engine. Teleports are not among its rows; their clips
 * are checked in TeleportPipeTests.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class StreamParameterTests
{
    /// <summary>
    /// For pipes the rotation is undone before the clip is chosen. A straight pipe at 90 entered
    /// from D has its own left end there, so it plays LTR; at 270 the same side is its right end,
    /// giving RTL. The empty barrel differs: at 180, entry D gives DTU, after the side on the
    /// board. The water barrel plays RTL in both rows, whichever side is named.
    /// </summary>
    [Theory]
    [InlineData(CellType.StraightPipe, 0, 'R', "RTL")]
    [InlineData(CellType.StraightPipe, 0, 'L', "LTR")]
    [InlineData(CellType.StraightPipe, 90, 'D', "LTR")]
    [InlineData(CellType.StraightPipe, 90, 'U', "RTL")]
    [InlineData(CellType.StraightPipe, 180, 'R', "LTR")]
    [InlineData(CellType.StraightPipe, 180, 'L', "RTL")]
    [InlineData(CellType.StraightPipe, 270, 'D', "RTL")]
    [InlineData(CellType.StraightPipe, 270, 'U', "LTR")]
    [InlineData(CellType.CornerPipe, 0, 'R', "RTL")]
    [InlineData(CellType.CornerPipe, 0, 'U', "LTR")]
    [InlineData(CellType.CornerPipe, 0, 'L', "")]
    [InlineData(CellType.CornerPipe, 0, 'D', "")]
    [InlineData(CellType.CornerPipe, 90, 'L', "LTR")]
    [InlineData(CellType.CornerPipe, 90, 'U', "RTL")]
    [InlineData(CellType.CornerPipe, 90, 'R', "")]
    [InlineData(CellType.CornerPipe, 180, 'L', "RTL")]
    [InlineData(CellType.CornerPipe, 180, 'D', "LTR")]
    [InlineData(CellType.CornerPipe, 180, 'U', "")]
    [InlineData(CellType.CornerPipe, 270, 'R', "LTR")]
    [InlineData(CellType.CornerPipe, 270, 'D', "RTL")]
    [InlineData(CellType.CornerPipe, 270, 'L', "")]
    [InlineData(CellType.EmptyBarrel, 0, 'L', "LTR")]
    [InlineData(CellType.EmptyBarrel, 0, 'R', "RTL")]
    [InlineData(CellType.EmptyBarrel, 0, 'U', "UTD")]
    [InlineData(CellType.EmptyBarrel, 180, 'D', "DTU")]
    [InlineData(CellType.WaterBarrel, 0, 'L', "RTL")]
    [InlineData(CellType.WaterBarrel, 270, 'U', "RTL")]
    public void The_stream_plays_the_clip_named_for_the_entry_in_the_elements_own_frame(CellType kind, int rotation, char entry, string parameter)
    {
        var board = new TestBoard(TestBoard.Single(kind, rotation));
        var element = board.Map.GetElement(2, 4)!;
        var (x, y) = TestBoard.Neighbour(element, entry);

        element.PlayStream(x, y);

        var animator = element.GetComponent<Animator>()!;
        // The animator is switched on even when the side is closed; in that case no clip plays,
        // which the empty string in the rows stands for.
        Assert.True(animator.Enabled);
        Assert.Equal(parameter, animator.PlayingClip?.Name ?? "");
    }

    [Fact]
    public void Stream_animators_wait_disabled_until_the_water_arrives()
    {
        var board = new TestBoard(TestBoard.Level(
            (0, 0, CellType.WaterBarrel, 180, 0), (1, 0, CellType.EmptyBarrel, 0, 0), (2, 0, CellType.StraightPipe, 0, 0),
            (3, 0, CellType.CornerPipe, 0, 0), (4, 0, CellType.CrossPipe, 0, 0), (5, 0, CellType.TeleportPipe, 0, 0)));

        var animators = board.Engine.FindObjectsOfType<GameplayElement>().Select(e => e.GetComponent<Animator>()).OfType<Animator>().ToList();

        // Six elements give seven animators: one each for the five simple ones and two for the
        // cross, whose row and column are separate inner pipes. OfType drops elements that have no
        // Animator.
        Assert.Equal(7, animators.Count);
        Assert.All(animators, animator => Assert.False(animator.Enabled));
    }
}
