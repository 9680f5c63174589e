/*
 * These tests drive the editor's test play from the press of Play to the return to the editor,
 * through the real scenes and simulated input. The constructor stores known player settings, loads
 * a small level into the editor and snapshots it. A test then calls Play, makes turns with Turn,
 * and goes out through Leave, polling with StepUntil because scene changes, turns and the water
 * stream take many frames. The snapshots taken before the play are what the level, hint kinds and
 * settings are compared with afterwards.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tests.LevelPlay;

namespace Pellix.Tests.LevelEditor;

public sealed class TestPlayTests : IDisposable
{
    private const string LevelIndexKey = "level_index_number";
    private const string WalletKey = "Lotus_Collected_Count";
    /// <summary>
    /// The order matters: PlayerSettings returns values in this order, and the exit test reads the
    /// wallet as before[1] and the lose count as before[2].
    /// </summary>
    private static readonly string[] PlayerKeys = [LevelIndexKey, WalletKey, GameManager.PlayerLoseCountKey];

    private readonly EditorFixture m_editor = new();
    private readonly string m_editedJson;
    private readonly CellType[] m_hintKinds;

    public TestPlayTests()
    {
        // The flag is static, so it outlives the test that set it. A leftover true would let Play
        // return once the puzzle scene is active, before the level accepts input.
        GameManager.isInputEnabled = false;
        var settings = m_editor.Engine.Settings;
        // The three values differ from each other and from zero, so a setting that was reset,
        // swapped or overwritten by a test play shows up in the comparison.
        settings.SetInt(LevelIndexKey, 4);
        settings.SetInt(WalletKey, 9);
        settings.SetInt(GameManager.PlayerLoseCountKey, 2);
        // Three pipes to turn once each (one holds 2 lotus), a loose pipe at (0, 5) to waste moves; 3 moves and 2 spare.
        LevelDataCopy.CopyInto(TestLevels.ThreeStraights(), m_editor.Level);
        // Loading comes after the copy so that the editor shows the copied level, and before the
        // fields are typed into.
        m_editor.Manager.LoadLevel();
        m_editor.Manager.m_FileNameField.Text = "three_straights";
        m_editor.Manager.m_LotusField.Text = "3";
        // Taken last, once the level is loaded and the fields are filled, so that a later
        // difference comes from the test play and not from this setup.
        m_editedJson = LevelFile.ToJson(m_editor.Level);
        // Spread into a new array, so later changes to the editor's own collection can't alter the
        // expected value.
        m_hintKinds = [.. m_editor.Manager.HintCellTypes];
    }

    public void Dispose() => m_editor.Dispose();

    private Engine Engine => m_editor.Engine;

    private string SceneName => Engine.Scenes.ActiveScene.Name;

    private int[] PlayerSettings => [.. PlayerKeys.Select(key => Engine.Settings.GetInt(key))];

    /// <summary>
    /// The stored index is 4, which in ordinary play gives level number 5. Here the number must be
    /// 1 and the level list must hold one entry, which shows that the stored index was not used.
    /// Equal JSON with a different instance shows that the level is a copy.
    /// </summary>
    [Fact]
    public void Play_plays_a_copy_of_exactly_the_edited_level_alone_and_away_from_the_stored_level_index()
    {
        Play();

        var manager = GameManager.Instance!;
        Assert.Equal(m_editedJson, LevelFile.ToJson(manager.levelData!));
        Assert.NotSame(m_editor.Level, manager.levelData);
        Assert.Equal((3, 2, 1), (manager.minMove, manager.additionalMove, manager.m_levelNumber));
        Assert.IsType<Pellix.Tavrosk.Gameplay.Element.StraightPipe>(Map.Instance!.GetElement(2, 0));
        Assert.Equal(1, manager.m_levelManager!.m_levelDataList.Length);
        Assert.Equal("Test play", Object("Level Title").GetComponent<UIText>()!.Text);
        // An author's level explains no pieces to the player.
        Assert.False(Engine.FindObjectOfType<Pellix.Tavrosk.UI.Pieces.PieceCard>()!.IsOpen);
    }

    /// <summary>
    /// Each fault is made on the otherwise playable level: the hint is emptied, or the water barrel
    /// at (0, 0) is replaced by an empty cell. The scratch layer of the settings must still be
    /// closed after a refusal.
    /// </summary>
    [Theory]
    [InlineData("no hint", TestPlaySession.NoHintMessage)]
    [InlineData("no water barrel", TestPlaySession.NoWaterBarrelMessage)]
    public void A_level_the_game_cannot_play_is_not_played_and_the_author_is_told_why(string fault, string message)
    {
        if (fault == "no hint") m_editor.Level.ResetHintSize(0);
        else m_editor.Level.SetCell(0, 0, new CellData(CellType.None, 0f, 0));

        // PressPlay is used instead of Play, which would fail while waiting for a puzzle scene
        // that must not open.
        PressPlay();
        m_editor.StepSeconds(0.5f);

        Assert.Equal(SceneReferences.EditorSceneName, SceneName);
        Assert.Equal(message, m_editor.Message);
        Assert.False(Engine.Settings.IsScratchLayerOpen);
    }

    [Fact]
    public void A_test_play_reports_nothing_to_analytics_logs_as_a_test_play_and_its_win_screen_says_it_keeps_no_lotus()
    {
        var analytics = Assert.IsType<MemoryAnalytics>(Engine.Analytics);
        Play();
        foreach (var x in new[] { 1, 2, 3 }) Turn(x, 0);
        Assert.True(StepUntil(() => Object("Win Screen").ActiveInHierarchy, 30f), "no win screen");

        // Flushes the buffer first; otherwise an empty Sent could just mean that events were still
        // waiting.
        analytics.SendBufferedEvents();
        Assert.Empty(analytics.Sent);
        var infos = m_editor.Infos.ToList();
        Assert.Contains("Test play Start", infos);
        Assert.DoesNotContain(infos, line => line.StartsWith("Level 1", StringComparison.Ordinal));
        Assert.Equal("Lotus won (a test play keeps none)",
            Engine.FindObjectsOfType<UIText>().Single(text => text.Text.StartsWith("Lotus won", StringComparison.Ordinal)).Text);
    }

    [Fact]
    public void A_test_plays_top_bar_shows_the_wallet_it_keeps_through_the_stream_while_its_win_screen_counts_what_the_level_pays()
    {
        Play();
        var wallet = GameManager.Instance!.m_lotusText!;
        // Collects each distinct text seen while polling. The set must end up holding only "9", so
        // even a brief change during the stream fails the test, which a single check at the end
        // would miss.
        var shown = new HashSet<string> { wallet.Text };
        foreach (var x in new[] { 1, 2, 3 }) Turn(x, 0);
        Assert.True(StepUntil(() =>
        {
            shown.Add(wallet.Text);
            return Object("Win Screen").ActiveInHierarchy;
        }, 30f), "no win screen");
        m_editor.StepSeconds(3f);

        Assert.Equal(["9"], shown);
        Assert.Equal(9, ResourceManager.Lotus);
        // Two lotus on the way and the score of a level solved with its 3 moves and 2 to spare.
        Assert.Equal("+12", Object("Score").GetComponentInChildren<UIText>()!.Text);
    }

    /// <summary>
    /// Pairs of how the play stands when it is left and the control used to leave it. The first
    /// value picks a case of the switch in the test below; the second goes to Leave, which treats
    /// "Escape" as the key and other values as names of scene objects to tap.
    /// </summary>
    public static TheoryData<string, string> Exits => new()
    {
        { "win", "Next Button" },
        { "win", "Escape" },
        { "lose", "Menu Button" },
        { "lose", "Escape" },
        { "playing", "Escape" },
        { "playing", "Back Button" },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_way_out_of_a_test_play_returns_to_the_editor_with_the_level_and_its_file_name_as_they_were_and_the_settings_untouched(string outcome, string exit)
    {
        var before = PlayerSettings;
        Play();

        switch (outcome)
        {
            case "win":
                foreach (var x in new[] { 1, 2, 3 }) Turn(x, 0);
                Assert.True(StepUntil(() => Object("Win Screen").ActiveInHierarchy, 30f), "no win screen");
                Assert.Equal("Back to editor", Object("Next Button").GetComponentInChildren<UIText>()!.Text);
                Assert.Equal(before[1], ResourceManager.Lotus);
                break;
            case "lose":
                // Five turns of the loose pipe use up the 3 moves and the 2 spare ones without
                // solving anything, so the fifth one loses the level.
                for (var i = 0; i < 5; i++) Turn(0, 5);
                Assert.True(Object("Lose Screen").ActiveInHierarchy, "no lose screen");
                // The loss does count during the play, from 2 to 3, yet the settings read after
                // leaving must show 2 again.
                Assert.Equal(before[2] + 1, GameManager.Instance!.LoseCount);
                break;
            default:
                Turn(0, 5);
                break;
        }
        Leave(exit);

        Assert.True(StepUntil(() => SceneName == SceneReferences.EditorSceneName, 2f), $"still in {SceneName}");
        Assert.Equal(before, PlayerSettings);
        Assert.False(Engine.Settings.IsScratchLayerOpen);
        Assert.False(TestPlaySession.Find(Engine).IsAlive());
        // Looked up afresh because the editor scene was left and entered again, so the manager
        // that counts is the one now in the scene.
        var editor = Engine.FindObjectOfType<LevelEditorManager>()!;
        Assert.Equal(m_editedJson, LevelFile.ToJson(editor.LevelData));
        Assert.Equal(m_hintKinds, editor.HintCellTypes);
        Assert.Equal(("3", "2", "three_straights"), (editor.m_MovesField.Text, editor.m_AdditionalMovesField.Text, editor.m_FileNameField.Text));
        Assert.Equal(("3", 3), (editor.m_LotusField.Text, editor.m_SetLotusAction.m_LotusValue));
        Assert.IsType<Pellix.Tavrosk.Gameplay.Element.WaterBarrel>(editor.m_Map.GetElement(0, 0));
    }

    [Fact]
    public void The_puzzle_opened_after_a_test_play_plays_the_game_levels_from_the_stored_index_and_leaves_for_the_start_menu()
    {
        Play();
        Leave("Back Button");
        Assert.True(StepUntil(() => SceneName == SceneReferences.EditorSceneName, 2f));

        SceneReferences.Puzzle(Engine).LoadScene();
        Assert.True(StepUntil(() => SceneName == SceneReferences.PuzzleSceneName && GameManager.isInputEnabled, 2f));

        var manager = GameManager.Instance!;
        Assert.Same(GameLevels.Get(Engine), manager.m_levelManager!.m_levelDataList);
        // Stored index 4 plus one: the ordinary puzzle again follows the player's progress, with
        // nothing left over from the test play.
        Assert.Equal(5, manager.m_levelNumber);
        Assert.Equal(SceneReferences.StartSceneName, manager.m_StartMenu!.SceneName);
        Assert.Null(Engine.FindObjectOfType<TestPlayBackKey>());
    }

    /// <summary>Presses the editor's Play button and waits for the level to be handed to the player.</summary>
    private void Play()
    {
        PressPlay();
        Assert.True(StepUntil(() => SceneName == SceneReferences.PuzzleSceneName && GameManager.isInputEnabled, 2f), "the puzzle did not start");
    }

    private void PressPlay() =>
        m_editor.TapUI(Engine.FindObjectsOfType<UIButton>().Single(button => button.SceneObject.Name == "Play").GetComponent<UIImage>()!);

    /// <summary>Taps the board cell and waits for the turn to finish.</summary>
    private void Turn(int x, int y)
    {
        Engine.Input.Tap(Camera.Main!.WorldToScreenPoint(Map.Instance!.GetCell(x, y)!.Transform.Position));
        // Delivers the tap before polling starts. Without this step input would still be enabled
        // from before the tap, and the wait would end at once.
        Engine.Step(EditorFixture.Frame);
        // A turn that solves or loses the level may not enable input again, so those outcomes end
        // the wait too.
        Assert.True(StepUntil(() => GameManager.isInputEnabled || GameManager.Instance!.gameState != GameState.Playing
            || GameManager.Instance.m_isPuzzelSolved, 2f), "a turn did not finish");
    }

    private void Leave(string exit)
    {
        if (exit == "Escape")
        {
            Engine.Input.KeyDown(Key.Escape);
            Engine.Input.KeyUp(Key.Escape);
        }
        else
        {
            var image = Object(exit).GetComponent<UIImage>()!;
            // The centre of the rectangle is in canvas units; the canvas scale turns it into the
            // screen point that a tap needs.
            Engine.Input.Tap(image.Rect.Center * image.Canvas!.Scale);
        }
        // One frame delivers the input but doesn't finish the scene change, so callers wait for
        // the editor scene themselves.
        Engine.Step(EditorFixture.Frame);
    }

    /// <summary>
    /// Takes the first object with that name and throws if there is none. Callers also use it to
    /// poll screens that are not active yet.
    /// </summary>
    private SceneObject Object(string name) => Engine.Scenes.AllObjects().First(o => o.Name == name);

    private bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += EditorFixture.Frame)
        {
            if (condition()) return true;
            Engine.Step(EditorFixture.Frame);
        }
        // Checks once more, since the last step of the loop may be the one that fulfils the
        // condition.
        return condition();
    }
}
