/*
 * Plays through the puzzle and start scenes with key presses and checks the outcome in the game's
 * own state. Each test creates its player first, since the helpers reach the engine and the cursor
 * through it. A press takes one frame, while turns, hints and scene changes take longer, so the
 * tests wait for a condition with a time limit before the next key. Scene changes are recognised
 * by a new game manager instance or by the scene name.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Play;

/// <summary>The game played with the keyboard alone, keys pushed in as the desktop host pushes them, in the real scenes
/// with the shipped levels.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly LogCapture m_log = new();
    /// <summary>
    /// Set at the start of each test rather than here, because the tests need different lotus and
    /// levels. The helpers fail until then.
    /// </summary>
    private PuzzlePlayer m_player = null!;

    public void Dispose() => m_log.Dispose();

    private Engine Engine => m_player.Engine;

    /// <summary>Presses and releases each key in its own frame; <paramref name="held"/> is held down meanwhile.</summary>
    private void Press(Key key, Key? held = null)
    {
        // The modifier goes down before the key and comes up only after the step, so the frame
        // sees both together.
        if (held is { } modifier) Engine.Input.KeyDown(modifier);
        Engine.Input.KeyDown(key);
        Engine.Input.KeyUp(key);
        m_player.Step();
        if (held is { } released) Engine.Input.KeyUp(released);
    }

    /// <summary>
    /// Also accepts a solved level, so the wait can end after the winning turn even if input stays
    /// off.
    /// </summary>
    private void WaitForTurn() => Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled || m_player.Manager.m_isPuzzelSolved, 2f), "a turn did not finish");

    private BoardCursor Cursor => Engine.FindObjectOfType<BoardCursor>()!;

    [Fact]
    public void Level_1_is_played_with_the_cursor_the_undo_keys_and_Enter_on_its_win_screen()
    {
        m_player = new PuzzlePlayer(new EngineOptions());
        var manager = m_player.Manager;
        var source = Engine.FindObjectOfType<Pellix.Tavrosk.Gameplay.Element.WaterBarrel>()!;
        Assert.Equal(new BoardPosition(source.x, source.y), Cursor.Position);

        // The cursor starts on the water barrel, so two presses lead to the pipe two cells below
        // it.
        Press(Key.Down);
        Press(Key.Down);
        var pipe = Map.Instance!.GetElement(Cursor.Position.x, Cursor.Position.y)!;
        var rotation = pipe.rotation;
        Press(Key.Space);
        // Checked before the turn has finished: the move count and the rotation change at once, by
        // a quarter turn. The remainder takes 270 + 90 back to 0.
        Assert.Equal((1, (rotation + 90) % 360), (manager.m_playerMove, pipe.rotation));
        WaitForTurn();
        // Each of the two undo keys must bring back both the move count and the rotation, U here
        // and Control with Z further down.
        Press(Key.U);
        WaitForTurn();
        Assert.Equal((0, rotation), (manager.m_playerMove, pipe.rotation));
        Press(Key.Enter);
        WaitForTurn();
        Press(Key.Z, held: Key.Control);
        WaitForTurn();
        Assert.Equal((0, rotation), (manager.m_playerMove, pipe.rotation));

        // From its first rotation the pipe needs two quarter turns to solve the level. The wait
        // between them matters, as input is off while it turns.
        Press(Key.Space);
        WaitForTurn();
        Press(Key.Space);
        WaitForTurn();
        Assert.True(manager.m_isPuzzelSolved);
        var winScreen = m_player.Object("Win Screen");
        Assert.True(m_player.StepUntil(() => winScreen.ActiveInHierarchy, 30f), "level 1 showed no win screen");
        Press(Key.Enter);
        // The old manager is kept for comparison: a different instance that takes input means the
        // next level has loaded.
        Assert.True(m_player.StepUntil(() => GameManager.Instance != manager && GameManager.isInputEnabled, 2f), "Enter did not go on");
        Assert.Equal(2, m_player.Manager.m_levelNumber);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    [Fact]
    public void The_arrows_reach_every_cell_of_the_board_and_stop_at_its_edges()
    {
        m_player = new PuzzlePlayer(new EngineOptions());
        var map = Map.Instance!;
        var reached = new HashSet<BoardPosition>();
        // One press more than is ever needed to reach the edge, from wherever the cursor starts.
        // The surplus also checks that the cursor stops there and does not wrap round.
        for (var i = 0; i < map.SizeX; i++) Press(Key.Left);
        for (var i = 0; i < map.SizeY; i++) Press(Key.Up);
        reached.Add(Cursor.Position);
        for (var row = 0; row < map.SizeY; row++)
        {
            for (var column = 0; column < map.SizeX; column++)
            {
                // Sweeps the board like a snake, right on even rows and left on odd ones. On a
                // board five wide, four presses cross the row and the fifth meets the edge. The
                // set ignores such repeats, so its size equals the number of cells only if each
                // was visited.
                Press(row % 2 == 0 ? Key.Right : Key.Left);
                reached.Add(Cursor.Position);
            }
            Press(Key.Down);
            reached.Add(Cursor.Position);
        }
        Assert.Equal(map.SizeX * map.SizeY, reached.Count);
        // The last row is swept rightwards when the board has an odd number of rows.
        Assert.Equal(new BoardPosition(map.SizeY % 2 == 1 ? map.SizeX - 1 : 0, map.SizeY - 1), Cursor.Position);
    }

    [Fact]
    public void R_restarts_H_buys_a_hint_and_the_key_list_opens_with_question_mark_and_closes_with_Escape_without_leaving()
    {
        m_player = new PuzzlePlayer(new EngineOptions(), lotus: 100);
        var manager = m_player.Manager;
        Press(Key.H);
        // The hint costs the whole 100 lotus, and they are gone within the frame of the key press.
        Assert.Equal(0, ResourceManager.Lotus);
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 6f), "the hint did not end");

        Press(Key.Slash);
        var keyList = m_player.Object("Key List");
        Assert.True(keyList.ActiveInHierarchy);
        // Escape must close the open list and go no further. Pressed again later, with no list
        // open, it leads to the menu.
        Press(Key.Escape);
        m_player.Step(2);
        Assert.False(keyList.ActiveInHierarchy);
        Assert.Equal("Puzzle", m_player.SceneName);

        Press(Key.R);
        // The restart loads the same level, so the level number would not show it, but the new
        // manager does.
        Assert.True(m_player.StepUntil(() => GameManager.Instance != manager && GameManager.isInputEnabled, 2f), "R did not restart");
        Press(Key.Escape);
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Start", 2f), "Escape did not lead to the menu");
    }

    [Fact]
    public void On_the_start_menu_Enter_accepts_the_privacy_notice_the_arrows_walk_to_the_grid_and_Escape_closes_it_before_it_quits()
    {
        m_player = new PuzzlePlayer(new EngineOptions());
        Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
        var notice = m_player.Object("Privacy Notice");
        Assert.True(notice.ActiveInHierarchy);
        // Up leaves the Accept button and Down returns to it, so the Enter that follows also tests
        // that the selection finds its way back.
        Press(Key.Up);
        Press(Key.Down);
        Press(Key.Enter);
        Assert.False(notice.ActiveInHierarchy, "Enter on Accept, walked away from and back to, did not close the notice");
        var grid = Engine.FindObjectOfType<LevelSelect>()!;

        Press(Key.Tab);
        Press(Key.Enter);
        Assert.True(grid.IsOpen);
        // Escape closes one layer at a time: the first press closes the grid without asking to
        // quit, and only the second asks to quit.
        Press(Key.Escape);
        Assert.False(grid.IsOpen);
        Assert.False(Engine.Application.QuitRequested);
        Press(Key.Escape);
        Assert.True(Engine.Application.QuitRequested);
    }

    [Fact]
    public void The_rate_request_takes_Escape_as_its_close_and_the_level_goes_on()
    {
        m_player = new PuzzlePlayer(new EngineOptions(), levelIndex: 19);
        // The rate request holds input back on this level, which shows that it is open before
        // Escape is pressed.
        Assert.False(GameManager.isInputEnabled);
        Press(Key.Escape);
        m_player.Step();
        Assert.True(GameManager.isInputEnabled);
        // Escape was used up by the request, so it did not also leave the puzzle for the menu.
        Assert.Equal("Puzzle", m_player.SceneName);
        Assert.Equal(0, Engine.Settings.GetInt(RateUSMenu.RateCheckKey));
    }
}
