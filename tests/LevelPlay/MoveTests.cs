/*
 * Plays single moves on the three-pipe level and checks what a tap costs, when input is blocked
 * and how a level is won or lost. A tap changes the model and the move counter at once, while the
 * gate stays closed until the turn animation ends, so the tests tell TapCell, which leaves the
 * turn running, from Turn or a 0.8 second wait. The level allows 5 moves, 3 of them needed, and
 * the loose pipe at (0, 5) burns moves without touching the water.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tests.LevelPlay;

public sealed class MoveTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts from an untouched
    /// level.
    /// </summary>
    private readonly PuzzleFixture m_fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();

    /// <summary>
    /// Read through the fixture on each use, because a restart puts a new manager in place of the
    /// old one.
    /// </summary>
    private GameManager Manager => m_fixture.Manager;

    [Fact]
    public void A_tap_turns_the_pipe_counts_the_move_and_closes_the_gate_to_taps_and_the_back_key_until_the_turn_ends()
    {
        var pipe = (Pipe)m_fixture.Map.GetElement(1, 0)!;

        m_fixture.TapCell(1, 0);
        Assert.Equal((180, 1, "4"), (pipe.rotation, Manager.m_playerMove, m_fixture.MovesText.Text));
        Assert.False(GameManager.isInputEnabled);
        // Cut to six letters because the numbered rotate clip is drawn at random.
        Assert.Equal(["rotate"], m_fixture.Audio.ClipsOn(m_fixture.Sounds.m_audioSource).Select(c => c[..6]));
        Assert.Equal(["55"], m_fixture.Vibrator.Requests);

        m_fixture.TapCell(2, 0);
        m_fixture.Engine.Input.KeyDown(Key.Escape);
        m_fixture.StepFrames(1);
        // The key is released so that the later KeyDown counts as a new press, this time with the
        // gate open.
        m_fixture.Engine.Input.KeyUp(Key.Escape);
        Assert.Equal((90, 1), (m_fixture.Map.GetElement(2, 0)!.rotation, Manager.m_playerMove));
        Assert.Equal(PuzzleFixture.PuzzleSceneName, m_fixture.ActiveScene);

        m_fixture.StepSeconds(0.8f);
        Assert.True(GameManager.isInputEnabled);
        Assert.True(pipe.isActive);

        m_fixture.Engine.Input.KeyDown(Key.Escape);
        m_fixture.StepFrames(2);
        Assert.Equal(PuzzleFixture.StartSceneName, m_fixture.ActiveScene);
    }

    [Fact]
    public void An_element_that_may_not_turn_ignores_taps_and_costs_no_move()
    {
        m_fixture.TapCell(0, 0);
        // Called directly with the target and then with an empty cell, to cover the null element
        // as well.
        Manager.OnElementClick(m_fixture.Map.GetElement(4, 0), 4, 0);
        Manager.OnElementClick(null, 5, 8);

        Assert.Equal((0, "5"), (Manager.m_playerMove, m_fixture.MovesText.Text));
        Assert.True(GameManager.isInputEnabled);
        Assert.Empty(m_fixture.ClickEffects);
    }

    [Fact]
    public void The_board_cell_route_spawns_a_click_effect_on_the_element_and_the_pipe_route_does_not()
    {
        var pipe = m_fixture.Map.GetElement(1, 0)!;
        m_fixture.TapCell(1, 0);
        Assert.Equal(pipe.Transform.Position, Assert.Single(m_fixture.ClickEffects).Transform.Position);
        m_fixture.StepSeconds(0.8f);

        // The pipe's own collider, which the shipped board switches off so that every tap reaches the cell.
        ((Pipe)m_fixture.Map.GetElement(2, 0)!).OnClick();
        m_fixture.StepSeconds(0.8f);

        // Still the one effect from the first tap: the second turn counted as a move but spawned
        // none.
        Assert.Single(m_fixture.ClickEffects);
        Assert.Equal((2, true), (Manager.m_playerMove, GameManager.isInputEnabled));
    }

    [Fact]
    public void When_the_last_move_connects_the_water_the_level_is_won_not_lost()
    {
        // Two wasted turns and three solving ones use up all 5 moves, so the win has to be decided
        // before the loss. With no spare move left the score is 0.
        m_fixture.Turn(0, 5);
        m_fixture.Turn(0, 5);
        m_fixture.Turn(1, 0);
        m_fixture.Turn(2, 0);
        m_fixture.Turn(3, 0);

        Assert.Equal("0", m_fixture.MovesText.Text);
        Assert.True(Manager.m_isPuzzelSolved);
        Assert.False(m_fixture.LoseMenu.ActiveSelf);
        Assert.NotEqual(GameState.Faild, Manager.gameState);
        Assert.Equal(0, Manager.score);
    }

    [Fact]
    public void Running_out_of_moves_fails_the_level_counts_the_loss_and_a_win_resets_the_count()
    {
        using var log = new LogCapture();
        for (var i = 0; i < 4; i++) m_fixture.Turn(0, 5);
        Assert.Equal(GameState.Playing, Manager.gameState);

        // TapCell rather than Turn, to look between the tap and the end of the turn: the counter
        // already reads 0, but the loss comes only once the turn is over.
        m_fixture.TapCell(0, 5);
        Assert.Equal("0", m_fixture.MovesText.Text);
        Assert.False(m_fixture.LoseMenu.ActiveSelf);
        m_fixture.StepSeconds(0.8f);

        Assert.Equal(GameState.Faild, Manager.gameState);
        Assert.True(m_fixture.LoseMenu.ActiveSelf);
        Assert.False(GameManager.isInputEnabled);
        Assert.Equal("lose", m_fixture.Audio.Played[^1].Clip);
        Assert.Equal(1, Manager.LoseCount);
        Assert.Contains("Level Faild", log.Messages(LogLevel.Info));
        // The closed gate must also hold back the back key, so the scene stays.
        m_fixture.Engine.Input.KeyDown(Key.Escape);
        m_fixture.StepFrames(2);
        Assert.Equal(PuzzleFixture.PuzzleSceneName, m_fixture.ActiveScene);

        Manager.RestartLevel();
        m_fixture.StepFrames(1);
        Assert.Equal((1, 0), (Manager.m_levelNumber, Manager.m_playerMove));
        for (var i = 0; i < 5; i++) m_fixture.Turn(0, 5);
        // The count outlives the restart, 1 and then 2, and only the win below takes it back to 0.
        Assert.Equal(2, Manager.LoseCount);

        Manager.RestartLevel();
        m_fixture.StepFrames(1);
        for (var x = 1; x <= 3; x++) m_fixture.Turn(x, 0);
        Assert.Equal(0, Manager.LoseCount);
    }
}
