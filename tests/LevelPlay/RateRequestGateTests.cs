/*
 * Checks that closing the rating panel, which blocks input while open, does not reopen the gate on
 * a level already won. The panel is closed while the stream runs or after it ends, and a final
 * turn shows whether taps count.
 */
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.LevelPlay;

public sealed class RateRequestGateTests
{
    /// <summary>
    /// Level indexes start at zero, so the twentieth level has index 19.
    /// </summary>
    private const int Level20 = 19;

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void Rating_at_level_20_reopens_the_gate_only_for_a_level_that_is_not_solved(bool solvedAtStart, bool closeAfterWin, bool gateOpen)
    {
        var levels = Enumerable.Range(0, 22)
            .Select(i => i == Level20 && solvedAtStart ? TestLevels.AlreadySolved() : TestLevels.ThreeStraights())
            .ToArray();
        var fixture = new PuzzleFixture(levels, Level20).Start();
        var request = fixture.RateRequest!;
        Assert.False(GameManager.isInputEnabled);
        // An unsolved level would not complete, so this wait is used only with a level solved at
        // the start.
        if (closeAfterWin) fixture.StepUntilComplete();
        else fixture.StepFrames(1);

        request.StarClick(2);
        request.rateButton!.OnTap();
        fixture.StepSeconds(0.3f);
        Assert.False(request.m_rateUsUI!.ActiveSelf);

        Assert.Equal(gateOpen, GameManager.isInputEnabled);
        fixture.Turn(1, 0);
        Assert.Equal(gateOpen ? 1 : 0, fixture.Manager.m_playerMove);
    }
}
