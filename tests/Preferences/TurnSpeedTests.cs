/*
 * Measures turns through GameManager.isInputEnabled, the static gate that a turn closes and
 * reopens, and through the count of moves made. Player stores the speed before it builds the
 * puzzle, so the scene starts with it.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Preferences;
using Pellix.Tests.Play;

namespace Pellix.Tests.Preferences;

/// <summary>The turn speed on the real puzzle scene: how long the gate stays closed, and what a tap made meanwhile does.</summary>
public sealed class TurnSpeedTests
{
    private static PuzzlePlayer Player(TurnSpeed speed)
    {
        var settings = new SettingsStore(null);
        settings.SetInt(PreferenceKeys.TurnSpeed, (int)speed);
        return new PuzzlePlayer(new EngineOptions { Seed = 1, Settings = settings });
    }

    [Theory]
    [InlineData(TurnSpeed.Normal, 0.7f, 0.8f)]
    [InlineData(TurnSpeed.Fast, 0.15f, 0.25f)]
    [InlineData(TurnSpeed.Instant, 0f, 0.05f)]
    public void A_turn_holds_the_gate_as_long_as_its_speed_says(TurnSpeed speed, float atLeast, float atMost)
    {
        var player = Player(speed);
        var (x, y) = player.SolutionTaps()[0];

        player.TapCell(x, y);
        player.Step();
        // An instant turn may have reopened the gate within this first frame, so only the other
        // speeds must show it closed.
        Assert.False(GameManager.isInputEnabled && speed != TurnSpeed.Instant);
        var seconds = 0f;
        // The limit of 2 seconds turns a gate that never opens into a failed range check instead
        // of an endless loop.
        while (!GameManager.isInputEnabled && seconds < 2f) { player.Step(); seconds += PuzzlePlayer.Frame; }

        Assert.InRange(seconds, atLeast, atMost);
    }

    [Theory]
    [InlineData(TurnSpeed.Normal, 1)]
    [InlineData(TurnSpeed.Fast, 2)]
    public void A_tap_during_a_turn_is_dropped_at_normal_speed_and_made_after_a_fast_turn(TurnSpeed speed, int expectedMoves)
    {
        var player = Player(speed);
        var (x, y) = player.SolutionTaps()[0];

        player.TapCell(x, y);
        player.Step();
        // This tap and the next fall within the first turn: at normal speed both are lost (1
        // move), at fast speed one is kept and made afterwards (2 moves).
        player.TapCell(x, y);
        player.Step();
        player.TapCell(x, y);
        player.Step();
        // The condition is never met, so this simply runs 2 seconds, enough for a kept tap to be
        // made and its turn to end.
        player.StepUntil(() => false, 2f);

        // Only one tap is kept, however many were made.
        Assert.Equal(expectedMoves, player.Manager.m_playerMove);
    }

    [Fact]
    public void Level_one_solved_at_instant_speed_with_taps_one_frame_apart()
    {
        var player = Player(TurnSpeed.Instant);
        foreach (var (x, y) in player.SolutionTaps())
        {
            player.TapCell(x, y);
            player.Step(2);
        }

        Assert.True(player.Manager.m_isPuzzelSolved);
    }
}
