/*
 * Plays the puzzle with pad events only, checking that a level can be solved, the settings opened
 * and left, the key list switched and a pipe locked. Press puts a button's down and up into the
 * engine's input and then runs one frame, and MoveCursorTo repeats it until the board cursor
 * stands on a wanted cell. The tests then read the result from the game manager, the scene objects
 * or the input state. The tests share no engine, since xUnit builds a new instance, and so a new
 * player, for each one.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Play;

/// <summary>The game played with a gamepad alone, through the engine's input state as the host passes the pad on.</summary>
public sealed class PadPlayTests
{
    private readonly PuzzlePlayer m_player = new(new EngineOptions { Seed = 5, Settings = new SettingsStore(null) });

    /// <summary>
    /// Down and up are both queued before the single step, so one frame receives the whole press.
    /// </summary>
    private void Press(PadButton button)
    {
        m_player.Engine.Input.PadDown(button);
        m_player.Engine.Input.PadUp(button);
        m_player.Step();
    }

    private BoardCursor Cursor => m_player.Engine.FindObjectOfType<BoardCursor>()!;

    /// <summary>
    /// Compares the live position before each press, so a cursor already on the cell costs no
    /// press. The loops end only if a press moves the cursor toward the target; y grows downward.
    /// </summary>
    private void MoveCursorTo(int x, int y)
    {
        while (Cursor.Position.x < x) Press(PadButton.Right);
        while (Cursor.Position.x > x) Press(PadButton.Left);
        while (Cursor.Position.y < y) Press(PadButton.Down);
        while (Cursor.Position.y > y) Press(PadButton.Up);
    }

    [Fact]
    public void Level_one_is_solved_and_the_next_level_started_with_the_pad_alone()
    {
        // The list is built once, before the first turn. A pipe that needs two turns appears twice
        // in it, and the second time the cursor stays put.
        foreach (var (x, y) in m_player.SolutionTaps())
        {
            MoveCursorTo(x, y);
            Press(PadButton.A);
            Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled || m_player.Manager.m_isPuzzelSolved, 2f));
        }
        Assert.True(m_player.Manager.m_isPuzzelSolved);

        // A during the stream ends it at once; A on the win screen presses Next.
        Press(PadButton.A);
        Assert.Equal(GameState.Compelete, m_player.Manager.gameState);
        m_player.Step(30);
        Press(PadButton.A);
        m_player.Step(3);

        Assert.Equal(1, m_player.StoredLevelIndex);
        // The stored index counts from 0 and the level number from 1, so index 1 goes with level
        // 2.
        Assert.Equal(1, m_player.Manager.m_levelNumber - 1);
        Assert.Equal(InputDevice.Pad, m_player.Engine.Input.LastDevice);
    }

    [Fact]
    public void Start_opens_and_closes_the_settings_and_B_leaves_them()
    {
        var screen = m_player.Object("Settings").GetComponent<SettingsScreen>()!;

        Press(PadButton.Start);
        Assert.True(screen.SceneObject.ActiveSelf);
        Press(PadButton.Start);
        Assert.False(screen.SceneObject.ActiveSelf);
        Press(PadButton.Start);
        Press(PadButton.B);
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal("Puzzle", m_player.SceneName);
    }

    [Fact]
    public void The_key_list_names_the_pad_buttons_once_the_pad_is_played_and_the_keys_again_after_a_key()
    {
        m_player.Tap(m_player.Button("Keys Button"));
        m_player.Step();
        var list = m_player.Object("List").GetComponent<Pellix.Platform.UIText>()!;

        Press(PadButton.Left);
        Assert.Equal(KeyListBuilder.PadButtons, list.Text);
        m_player.Engine.Input.KeyDown(Key.Left);
        m_player.Step();
        Assert.Equal(KeyListBuilder.Keys, list.Text);
    }

    [Fact]
    public void X_locks_the_pipe_under_the_cursor_and_unlocks_it_again()
    {
        var (x, y) = m_player.SolutionTaps()[0];
        MoveCursorTo(x, y);

        Press(PadButton.X);
        Assert.True(m_player.Manager.Locks.IsLocked(x, y));
        Press(PadButton.X);
        Assert.False(m_player.Manager.Locks.IsLocked(x, y));
        // Locking and unlocking are not counted as moves.
        Assert.Equal(0, m_player.Manager.m_playerMove);
    }
}
