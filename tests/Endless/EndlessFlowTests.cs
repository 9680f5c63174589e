/*
 * Drives the whole game through PuzzlePlayer, from typing a seed on the start menu to winning the
 * generated level. The constructor opens the menu, TapEndless leads into the puzzle scene, and the
 * tests compare titles, stored settings and the level itself. Throughout, the level list's own
 * index must keep the value it was given at the start.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Endless;

/// <summary>Endless play as a player meets it: from the start menu's Endless button, through the real puzzle scene,
/// beside the level list's own progress.</summary>
public sealed class EndlessFlowTests : IDisposable
{
    /// <summary>
    /// Differs from 0 and from the seeds used here, so a stray write to the level list's progress
    /// would show up in the assertions.
    /// </summary>
    private const int StoredLevelIndex = 4;
    /// <summary>
    /// Field initialisers run before the constructor body, so the log already listens while the
    /// player is created and the menu loads.
    /// </summary>
    private readonly LogCapture m_log = new();
    private readonly PuzzlePlayer m_player;

    public EndlessFlowTests()
    {
        m_player = new PuzzlePlayer(new EngineOptions(), levelIndex: StoredLevelIndex);
        // Written before the start scene is loaded, so the menu finds the value when it opens.
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
        GoToMenu();
    }

    public void Dispose() => m_log.Dispose();

    private string Title => m_player.Object("Level Title").GetComponent<UIText>()!.Text;

    /// <summary>
    /// Reads 0 as long as no seed has been stored, which the test for invalid texts relies on.
    /// </summary>
    private int StoredSeed => m_player.Engine.Settings.GetInt(EndlessSeed.SeedKey);

    private UIInputField SeedField => m_player.Object("Seed Field").GetComponent<UIInputField>()!;

    private void GoToMenu()
    {
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
    }

    /// <summary>
    /// Waits up to two seconds for the scene change, then steps one more frame before the caller
    /// looks at the puzzle.
    /// </summary>
    private void TapEndless()
    {
        m_player.Tap(m_player.Button("Endless Button"));
        m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f);
        m_player.Step();
    }

    /// <summary>
    /// Comparing the levels as file text covers everything the file format holds in one assertion.
    /// </summary>
    private static string Json(LevelData level) => LevelFile.ToJson(level);

    [Fact]
    public void A_fresh_game_plays_the_first_seed_and_a_win_pays_lotus_stores_the_next_seed_and_leaves_the_level_list_alone()
    {
        Assert.Equal("Seed 1", SeedField.Placeholder);
        TapEndless();
        Assert.Equal("Puzzle 1", Title);
        Assert.Equal(Json(new EndlessLevelGenerator().Generate(1, EndlessGrade.Default)), Json(m_player.Manager.levelData!));

        // The wallet must be read before solving, because the win pays at once, long before the
        // win screen appears.
        var wallet = ResourceManager.Lotus;
        m_player.Solve();
        Assert.True(m_player.Manager.m_isPuzzelSolved);
        // Stored with the level's lotus, in the frame of the win.
        Assert.Equal((2, wallet + m_player.Manager.LotusWon), (StoredSeed, ResourceManager.Lotus));
        var winScreen = m_player.Object("Win Screen");
        Assert.True(m_player.StepUntil(() => winScreen.ActiveInHierarchy, 30f), "no win screen");
        Assert.True(ResourceManager.Lotus > 0, "the win paid no lotus");

        m_player.Tap(m_player.Button("Next Button"));
        // The result of the wait is not used: if the title never changes, the assertion below
        // fails and reports the title that was there instead.
        m_player.StepUntil(() => Title == "Puzzle 2", 2f);
        Assert.Equal("Puzzle 2", Title);
        Assert.Equal(StoredLevelIndex, m_player.StoredLevelIndex);

        GoToMenu();
        Assert.Equal("Seed 2", SeedField.Placeholder);
        Assert.Equal(StoredLevelIndex, m_player.StoredLevelIndex);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    [Fact]
    public void A_typed_seed_plays_that_level_again_and_becomes_the_stored_seed()
    {
        // The spaces around the number must be ignored. The seed is stored as soon as it is
        // played, without a win, which is why the menu offers 48213 afterwards.
        SeedField.Text = " 48213 ";
        TapEndless();
        Assert.Equal("Puzzle 48213", Title);
        var first = Json(m_player.Manager.levelData!);

        GoToMenu();
        Assert.Equal("Seed 48213", SeedField.Placeholder);
        SeedField.Text = "48213";
        TapEndless();
        Assert.Equal(first, Json(m_player.Manager.levelData!));
        Assert.Equal(48213, StoredSeed);
    }

    // A host sends a typed space both as a character and as a key press; keypad Enter arrives as Enter.
    [Theory]
    [InlineData("Enter")]
    [InlineData("Space, then Enter")]
    public void A_seed_typed_into_the_field_and_ended_with_Enter_plays_that_seed_not_the_level_list(string keys)
    {
        var field = SeedField;
        // The field's rectangle is in canvas units and input is in screen units, so its centre is
        // multiplied by the canvas scale.
        m_player.Engine.Input.Tap(field.Rect.Center * field.Canvas!.Scale);
        m_player.Step();
        foreach (var character in "4242") m_player.Engine.Input.TypeCharacter(character);
        m_player.Step();
        if (keys.StartsWith("Space"))
        {
            m_player.Engine.Input.TypeCharacter(' ');
            Press(Key.Space);
            // The key press belongs to the field being edited: it must not start a game from the
            // menu, while the character still ends up in the text. Enter then has to accept the
            // seed in spite of the trailing space.
            Assert.Equal("Start", m_player.SceneName);
            Assert.Equal("4242 ", field.Text);
        }
        Press(Key.Enter);

        m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f);
        m_player.Step();
        Assert.Equal("Puzzle 4242", Title);
        Assert.Equal(StoredLevelIndex, m_player.StoredLevelIndex);
    }

    [Fact]
    public void Escape_while_typing_a_seed_ends_the_edit_and_only_the_next_Escape_leaves_the_menu()
    {
        var field = SeedField;
        m_player.Engine.Input.Tap(field.Rect.Center * field.Canvas!.Scale);
        m_player.Step();
        foreach (var character in "4242") m_player.Engine.Input.TypeCharacter(character);
        m_player.Step();

        // The first Escape only takes the focus away and keeps the typed text; with no field
        // focused, the second one asks the application to quit.
        Press(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.Equal("4242", field.Text);
        Assert.Equal("Start", m_player.SceneName);
        Assert.False(m_player.Engine.Application.QuitRequested);

        Press(Key.Escape);
        Assert.True(m_player.Engine.Application.QuitRequested);
    }

    /// <summary>
    /// Key down and key up fall in different frames, so the engine sees a complete press and two
    /// calls in a row count as two presses.
    /// </summary>
    private void Press(Key key)
    {
        m_player.Engine.Input.KeyDown(key);
        m_player.Step();
        m_player.Engine.Input.KeyUp(key);
        m_player.Step(2);
    }

    /// <summary>
    /// Seeds run from 1 to 99999. The rows cover text that is no number, the values just outside
    /// either end and a negative number; none of them may be stored or leave the menu.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("100000")]
    [InlineData("-3")]
    public void A_typed_text_that_is_no_seed_is_answered_and_the_menu_stays(string typed)
    {
        SeedField.Text = typed;
        m_player.Tap(m_player.Button("Endless Button"));
        m_player.Step(3);
        Assert.Equal("Start", m_player.SceneName);
        Assert.Equal("A seed is a number from 1 to 99999", m_player.Object("Endless Message").GetComponent<UIText>()!.Text);
        Assert.Equal(0, StoredSeed);
    }
}
