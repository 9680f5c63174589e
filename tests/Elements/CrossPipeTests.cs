/*
 * Checks that a cross behaves as two straight arms at right angles: water uses the arm lying on
 * the axis it enters by, and light and turning reach the arms through the cross. Tests lay one
 * cross at (2, 4) and pass the neighbouring cell the water comes from, from which the cross picks
 * its arm. The second arm stands a quarter turn ahead of the first, so an angle of 270 gives the
 * arms 270 and 0.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class CrossPipeTests
{
    /// <summary>
    /// At 0 the first arm lies along the row and the second along the column; at 90 they swap.
    /// Entry from the right at 90 therefore takes arm 2, whose own rotation is 90 + 90 = 180.
    /// </summary>
    [Theory]
    [InlineData(0, 'L', 1, 0)]
    [InlineData(0, 'U', 2, 90)]
    [InlineData(90, 'R', 2, 180)]
    [InlineData(90, 'D', 1, 90)]
    [InlineData(180, 'L', 1, 180)]
    [InlineData(180, 'D', 2, 270)]
    [InlineData(270, 'R', 2, 0)]
    [InlineData(270, 'U', 1, 270)]
    public void Water_takes_the_arm_on_the_axis_it_came_in_by_and_goes_straight_on(int rotation, char entry, int arm, int armRotation)
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, rotation));
        var cross = board.At<CrossPipe>(2, 4);
        var chosen = arm == 1 ? cross.straightPipes1! : cross.straightPipes2!;
        var other = arm == 1 ? cross.straightPipes2! : cross.straightPipes1!;
        var (x, y) = TestBoard.Neighbour(cross, entry);
        var opposite = TestBoard.Neighbour(cross, entry switch { 'L' => 'R', 'R' => 'L', 'U' => 'D', _ => 'U' });

        Assert.Equal(armRotation, chosen.rotation);
        Assert.True(cross.IsConnected(x, y));
        var next = cross.NextPipePosition(x, y);
        Assert.Equal(opposite, (next.x, next.y));

        cross.PlayStream(x, y);
        Assert.NotNull(chosen.GetComponent<Animator>()!.PlayingClip);
        // The arm not crossed must stay still, or water would appear in both channels at once.
        Assert.Null(other.GetComponent<Animator>()!.PlayingClip);
    }

    [Fact]
    public void A_source_on_neither_axis_is_invalid_input_and_plays_nothing()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, 0));
        var cross = board.At<CrossPipe>(2, 4);
        using var log = new LogCapture();

        // (3, 5) is diagonal to (2, 4): both coordinates differ, so it lies on neither axis.
        Assert.False(cross.IsConnected(3, 5));
        var next = cross.NextPipePosition(3, 5);
        cross.PlayStream(3, 5);

        Assert.Equal((-1, -1), (next.x, next.y));
        // Three calls were made with the bad source, but only one error is logged.
        Assert.Equal(["Invalid Input3,5"], log.Messages(LogLevel.Error));
        Assert.Null(cross.straightPipes1!.GetComponent<Animator>()!.PlayingClip);
        Assert.Null(cross.straightPipes2!.GetComponent<Animator>()!.PlayingClip);
    }

    [Fact]
    public void The_first_passage_lights_only_the_arm_it_runs_through_and_a_second_lights_both()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, 0));
        var cross = board.At<CrossPipe>(2, 4);
        bool[] Glows() => [cross.straightPipes1!.m_glowObject!.ActiveSelf, cross.straightPipes2!.m_glowObject!.ActiveSelf];

        // (1, 4) is the left neighbour, on the first arm's axis at rotation 0.
        cross.SetActive(true, 1, 4);
        Assert.Equal([true, false], Glows());
        // Without a source position both arms light.
        cross.SetActive(true);
        Assert.Equal([true, true], Glows());
        // Switching off clears both arms, though the position given lies on the second arm's axis
        // only.
        cross.SetActive(false, 2, 3);
        Assert.Equal([false, false], Glows());
        Assert.False(cross.isActive);
        cross.SetActive(true, 2, 3);
        Assert.Equal([false, true], Glows());
    }

    [Fact]
    public void Turning_the_cross_turns_both_arms_with_it()
    {
        var board = new TestBoard(TestBoard.Single(CellType.CrossPipe, 270));
        var cross = board.At<CrossPipe>(2, 4);

        board.Map.Tap(2, 4, null, 0.75f);
        // Read before any step: the rotations change as soon as the turn begins, not when its
        // animation ends. 270 + 90 wraps to 0, and the second arm follows at 90.
        Assert.Equal((0, 90), (cross.straightPipes1!.rotation, cross.straightPipes2!.rotation));
        // Lets the 0.75 s turn finish before the next one starts.
        board.StepSeconds(1f);
        board.Map.TurnToAngle(2, 4, 180, null, 0.5f);
        Assert.Equal((180, 270), (cross.straightPipes1.rotation, cross.straightPipes2.rotation));
        Assert.Equal((2, 4), (cross.straightPipes2.x, cross.straightPipes2.y));
    }
}
