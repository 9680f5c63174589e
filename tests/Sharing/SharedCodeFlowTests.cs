/*
 * Plays share codes through the running game, from the clipboard to the puzzle. The constructor
 * stores some progress and opens the start scene. Each test then pastes a text and taps the
 * Endless button through PasteAndPlay. The outcome is read from the scene name, the texts on
 * screen and the stored settings.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Sharing;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Sharing;

/// <summary>A share code as a player uses one: pasted into the start menu's seed field, Endless plays what it names.</summary>
public sealed class SharedCodeFlowTests
{
    private const int StoredLevelIndex = 6;
    private readonly PuzzlePlayer m_player;

    public SharedCodeFlowTests()
    {
        m_player = new PuzzlePlayer(new EngineOptions(), lotus: 10, levelIndex: StoredLevelIndex);
        // The privacy key is set before the start scene loads, so the menu finds it there from the
        // start.
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
    }

    private UIInputField SeedField => m_player.Object("Seed Field").GetComponent<UIInputField>()!;

    private string Title => m_player.Object("Level Title").GetComponent<UIText>()!.Text;

    private void PasteAndPlay(string clipboard)
    {
        m_player.Engine.Application.Clipboard.SetText(clipboard);
        // Multiplying by the canvas scale turns the field's position on the canvas into the screen
        // position that a tap needs.
        m_player.Engine.Input.Tap(SeedField.Rect.Center * SeedField.Canvas!.Scale);
        m_player.Step();
        // Control goes down before V and comes up after it, with a step between, so the engine
        // sees the two held together.
        m_player.Engine.Input.KeyDown(Key.Control);
        m_player.Engine.Input.KeyDown(Key.V);
        m_player.Step();
        m_player.Engine.Input.KeyUp(Key.V);
        m_player.Engine.Input.KeyUp(Key.Control);
        m_player.Tap(m_player.Button("Endless Button"));
        // The result is not checked here. A refused code stays in the menu, so this wait runs out
        // after 2 seconds and the test judges the scene itself.
        m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f);
        m_player.Step();
    }

    [Fact]
    public void A_pasted_level_code_plays_that_level_pays_no_lotus_and_leaves_progress_alone()
    {
        var level = LevelFile.Read(GameAssets.PathOf("levels/level_12.json"));
        // The line break at the end stands for text copied with its line ending, which must not
        // spoil the code.
        PasteAndPlay(ShareCode.OfLevel(level) + "\n");
        Assert.Equal(SharedLevelSession.TitleText, Title);
        Assert.Equal(LevelFile.ToJson(level), LevelFile.ToJson(m_player.Manager.levelData!));

        m_player.Solve();
        Assert.True(m_player.StepUntil(() => m_player.Object("Win Screen").ActiveInHierarchy, 30f), "no win screen");
        // The balance is still the 10 given in the constructor, so the win paid nothing.
        Assert.Equal(10, ResourceManager.Lotus);
        Assert.Equal(StoredLevelIndex, m_player.StoredLevelIndex);
        // 0 is what an unset key reads as, so a shared level stores no endless seed.
        Assert.Equal(0, m_player.Engine.Settings.GetInt(EndlessSeed.SeedKey));
    }

    [Fact]
    public void A_pasted_endless_code_plays_its_seed()
    {
        PasteAndPlay(ShareCode.OfSeed(4321));
        Assert.Equal("Puzzle 4321", Title);
        Assert.Equal(4321, m_player.Engine.Settings.GetInt(EndlessSeed.SeedKey));
    }

    [Fact]
    public void A_mistyped_code_is_answered_and_the_menu_stays()
    {
        var code = ShareCode.OfSeed(4321);
        // Changes the last symbol, the check itself, to one that is sure to differ.
        PasteAndPlay(code[..^1] + (code[^1] == 'A' ? 'B' : 'A'));
        Assert.Equal("Start", m_player.SceneName);
        Assert.Equal(ShareCode.MistypedMessage, m_player.Object("Endless Message").GetComponent<UIText>()!.Text);
    }
}
