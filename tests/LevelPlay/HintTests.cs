/*
 * Checks the hint button: its price, its countdown, the return of the player's layout and the
 * cases in which it refuses. Each test starts its own PuzzleFixture with a chosen lotus balance,
 * calls ShowHint directly and then steps frames by hand, because a hint plays out over several
 * seconds. The balance and the input gate are static, so a fixture has to be started before either
 * is read.
 */
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.LevelPlay;

public sealed class HintTests
{
    private const string RefusalMessage = "You don't have enough lotus\nHint price is 100 Lotus";

    [Fact]
    public void A_bought_hint_shows_the_solution_during_the_countdown_then_restores_the_players_layout()
    {
        // The balance covers exactly one hint. The two turns take pipe 1 from 90 to 270, an angle
        // found neither in the level data nor in the hint, so only a true restore of the player's
        // layout can bring it back.
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()], lotus: 100).Start();
        fixture.Turn(1, 0);
        fixture.Turn(1, 0);
        var vibrationsBefore = fixture.Vibrator.Requests.Count;
        var target = fixture.Map.GetElement(4, 0)!;
        var timeline = new List<(float Time, string Label, bool TargetLit, bool Gate, int Rotation)>();

        fixture.Hint.ShowHint();

        Assert.Equal((0, "0"), (ResourceManager.Lotus, fixture.LotusText.Text));
        Assert.Equal(["55"], fixture.Vibrator.Requests.Skip(vibrationsBefore));
        Assert.True(fixture.HintParticle.IsPlaying);
        Assert.Equal([180, 180, 180], Enumerable.Range(1, 3).Select(x => fixture.Map.GetElement(x, 0)!.rotation));
        // The loop has to outlast the whole sequence of about 4.1 seconds. Sampling after each
        // frame places an event to within one frame, which the 0.02 tolerance below allows for.
        for (var frame = 1; frame <= 300; frame++)
        {
            fixture.StepFrames(1);
            var rotation = fixture.Map.GetElement(2, 0)!.rotation;
            timeline.Add((frame * PuzzleFixture.Frame, fixture.TimerText.Text, target.isActive, GameManager.isInputEnabled, rotation));
        }

        float FirstTime(Func<(float Time, string Label, bool TargetLit, bool Gate, int Rotation), bool> condition) =>
            timeline.First(condition).Time;
        Assert.Equal(0.55f, FirstTime(t => t.TargetLit), 0.02f);
        Assert.Equal(0.55f, FirstTime(t => t.Label == "3"), 0.02f);
        Assert.Equal(1.55f, FirstTime(t => t.Label == "2"), 0.02f);
        Assert.Equal(2.55f, FirstTime(t => t.Label == "1"), 0.02f);
        // The time bound skips the frames before the countdown, where the same label would match
        // too early.
        Assert.Equal(3.55f, FirstTime(t => t.Label == "HINT" && t.Time > 1f), 0.02f);
        // The hint set pipe 2 to 180 at once, so its first 90 marks the restore. The gate opens
        // about 0.55 seconds after that.
        Assert.Equal(3.55f, FirstTime(t => t.Rotation == 90), 0.02f);
        Assert.Equal(4.1f, FirstTime(t => t.Gate), 0.02f);
        Assert.False(timeline.Last().TargetLit);
        Assert.Equal([270, 90, 90], Enumerable.Range(1, 3).Select(x => fixture.Map.GetElement(x, 0)!.rotation));
        Assert.Equal(90f, fixture.Map.GetElement(2, 0)!.Transform.Rotation, 3);
        // Two of five moves are used, leaving 3: the hint costs no move. Although it lit the
        // target, it must not solve the level, store progress or send a finish event.
        Assert.Equal((2, "3"), (fixture.Manager.m_playerMove, fixture.MovesText.Text));
        Assert.False(fixture.Manager.m_isPuzzelSolved);
        Assert.Equal((GameState.Playing, 0), (fixture.Manager.gameState, fixture.StoredLevelIndex));
        Assert.DoesNotContain(fixture.MemoryAnalytics!.Sent, e => e.EventName == "level_finish");
    }

    [Fact]
    public void Pressing_again_while_a_hint_runs_or_during_a_turn_does_nothing_and_costs_nothing()
    {
        // 250 would pay for two hints, so a wrongly accepted press would show up as a balance of
        // 50 instead of 150.
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()], lotus: 250).Start();

        fixture.TapCell(0, 5);
        fixture.Hint.ShowHint();
        Assert.Equal(250, ResourceManager.Lotus);
        fixture.StepSeconds(0.8f);

        fixture.Hint.ShowHint();
        fixture.StepSeconds(1f);
        fixture.Hint.ShowHint();
        Assert.Equal(150, ResourceManager.Lotus);
        Assert.Equal(1, fixture.Manager.m_playerMove);
    }

    [Fact]
    public void Too_little_lotus_shows_the_fading_message_with_a_double_buzz_and_a_second_refusal_starts_it_over()
    {
        // One lotus short of the price, which pins the boundary.
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()], lotus: 99).Start();
        var message = fixture.MessageText;

        fixture.Hint.ShowHint();

        Assert.Equal(RefusalMessage, message.Text);
        Assert.Equal(["0,70,55,70 repeat -1"], fixture.Vibrator.Requests);
        Assert.Equal((99, "99"), (ResourceManager.Lotus, fixture.LotusText.Text));
        Assert.True(GameManager.isInputEnabled);
        Assert.Equal(90, fixture.Map.GetElement(1, 0)!.rotation);
        fixture.StepSeconds(0.3f);
        Assert.Equal(1f, message.Color.A, 3);

        fixture.StepSeconds(2f);
        fixture.Hint.ShowHint();
        fixture.StepSeconds(3.2f);
        // 5.5 seconds after the first refusal but only 3.2 after the second, the text is still
        // opaque, so the second refusal must have restarted the fade.
        Assert.Equal((RefusalMessage, 1f), (message.Text, message.Color.A));
        fixture.StepSeconds(0.15f);
        Assert.InRange(message.Color.A, 0.01f, 0.99f);
        fixture.StepSeconds(0.3f);
        Assert.Equal(("", 0f), (message.Text, message.Color.A));
    }

    [Fact]
    public void A_level_without_hint_cells_logs_it_once_and_the_button_does_nothing()
    {
        using var log = new Pellix.Platform.LogCapture();
        var fixture = new PuzzleFixture([TestLevels.OpenEnded()], lotus: 500).Start();

        fixture.Hint.ShowHint();

        // The list must match exactly, so the load and the press together log one error.
        Assert.Equal(["There are no hint in the data"], log.Messages(Pellix.Platform.LogLevel.Error));
        Assert.Equal((500, ""), (ResourceManager.Lotus, fixture.MessageText.Text));
    }
}
