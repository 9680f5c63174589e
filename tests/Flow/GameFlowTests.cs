/*
 * Drives the game through its buttons and back key, and checks the scene, the level titles, the
 * stored level index and the wallet. LaunchAtMenu has to come first, because it creates the player
 * that the other helpers and properties read. The win helpers solve the level on the board, wait
 * for the win screen and press Next; WinAndGoOn also waits for the new level, while
 * WinAndPressNext stops after the tap for the case where no level follows. The stored index counts
 * from 0 and the titles from 1.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Flow;

/// <summary>The game played as a player plays it, from the start menu through the real puzzle scene and back, with
/// the shipped levels and the stored progress.</summary>
public sealed class GameFlowTests : IDisposable
{
    /// <summary>
    /// Created before the player, so errors logged while the game starts are captured as well.
    /// </summary>
    private readonly LogCapture m_log = new();
    /// <summary>
    /// Null until LaunchAtMenu runs; the properties below cannot be read before that.
    /// </summary>
    private PuzzlePlayer m_player = null!;

    public void Dispose() => m_log.Dispose();

    private string SceneName => m_player.SceneName;

    /// <summary>Starts the game with the stored index at <paramref name="levelIndex"/> and goes to the start menu.</summary>
    private void LaunchAtMenu(int levelIndex)
    {
        m_player = new PuzzlePlayer(new EngineOptions(), levelIndex: levelIndex);
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step();
        Assert.Equal("Start", SceneName);
    }

    private string PlayLabel => m_player.Object("Play Button").GetComponentInChildren<UIText>()!.Text;

    private string LevelTitle => m_player.Object("Level Title").GetComponent<UIText>()!.Text;

    private string Title(int level) => $"Level {level} of {m_player.LevelCount}";

    /// <summary>
    /// Waits for the scene's name to change, then steps once more so the new scene has run a frame
    /// before the caller reads its texts.
    /// </summary>
    private void TapAndWaitFor(string button, string scene)
    {
        m_player.Tap(m_player.Button(button));
        Assert.True(m_player.StepUntil(() => SceneName == scene, 2f), $"{button} did not lead to {scene}");
        m_player.Step();
    }

    private void PressBack()
    {
        m_player.Engine.Input.KeyDown(Key.Escape);
        m_player.Engine.Input.KeyUp(Key.Escape);
        Assert.True(m_player.StepUntil(() => SceneName == "Start", 2f), "the back key did not lead to the start menu");
        m_player.Step();
    }

    /// <summary>Solves the level on the board, waits for the win screen and takes its Next button to the next level.</summary>
    private void WinAndGoOn()
    {
        WinAndPressNext();
        // Enabled input alone could still describe the solved level, so the manager must be
        // another instance too.
        Assert.True(m_player.StepUntil(() => GameManager.Instance != m_solvedBy && GameManager.isInputEnabled, 2f), "Next did not load a new level");
    }

    /// <summary>
    /// The manager of the level just solved. It is taken before Next is tapped, because the tap can
    /// replace the current one.
    /// </summary>
    private GameManager? m_solvedBy;

    /// <summary>Solves the level, waits for the win screen and presses its Next button.</summary>
    private void WinAndPressNext()
    {
        m_player.Solve();
        Assert.True(m_player.Manager.m_isPuzzelSolved, $"{LevelTitle} was not solved by its hint");
        var winScreen = m_player.Object("Win Screen");
        Assert.True(m_player.StepUntil(() => winScreen.ActiveInHierarchy, 30f), $"{LevelTitle} showed no win screen");
        m_solvedBy = m_player.Manager;
        m_player.Tap(m_player.Button("Next Button"));
        m_player.Step();
    }

    /// <summary>
    /// Index 0 is shown as level 1. The win stores index 1, and both the next title and the menu's
    /// label then say level 2.
    /// </summary>
    [Fact]
    public void From_the_menu_a_won_level_leads_to_the_next_and_after_going_back_Play_continues_there()
    {
        LaunchAtMenu(0);
        Assert.Equal("Play level 1", PlayLabel);
        TapAndWaitFor("Play Button", "Puzzle");
        Assert.Equal(Title(1), LevelTitle);

        WinAndGoOn();
        Assert.Equal(Title(2), LevelTitle);
        Assert.Equal(1, m_player.StoredLevelIndex);

        PressBack();
        Assert.Equal("Play level 2", PlayLabel);
        TapAndWaitFor("Play Button", "Puzzle");
        Assert.Equal(Title(2), LevelTitle);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    /// <summary>
    /// With 100 levels, say, play starts at index 98, which is level 99. Its win leads to level 100
    /// at index 99, and winning that shows the ending. Keep Playing then loads level 91 at index
    /// 90, the first of the last ten.
    /// </summary>
    [Fact]
    public void Past_the_last_level_play_goes_round_the_last_ten_levels()
    {
        // This player only supplies the count, which is needed to choose the index that
        // LaunchAtMenu starts its own player with.
        var count = new PuzzlePlayer(new EngineOptions()).LevelCount;
        LaunchAtMenu(count - 2);
        Assert.Equal($"Play level {count - 1}", PlayLabel);
        TapAndWaitFor("Play Button", "Puzzle");

        WinAndGoOn();
        Assert.Equal(Title(count), LevelTitle);
        Assert.Equal(count - 1, m_player.StoredLevelIndex);
        // Read after the previous level has paid and before the last one is won, so the difference
        // is the last level's win alone.
        var lotus = ResourceManager.Lotus;
        WinAndPressNext();
        // Here Next loads nothing: the solved level's manager stays in place and the ending screen
        // appears over it.
        Assert.Same(m_solvedBy, m_player.Manager);
        var ending = m_player.Object("All Solved Screen");
        Assert.True(ending.ActiveInHierarchy, "the end of the list showed no screen");
        Assert.Equal(lotus + m_solvedBy!.LotusWon, ResourceManager.Lotus);
        Assert.Equal(ResourceManager.Lotus.ToString(System.Globalization.CultureInfo.InvariantCulture), m_player.Object("Lotus Total").GetComponent<UIText>()!.Text);
        m_player.Tap(m_player.Button("Keep Playing Button"));
        Assert.True(m_player.StepUntil(() => GameManager.Instance != m_solvedBy && GameManager.isInputEnabled, 2f), "Keep playing did not load a level");
        Assert.Equal(Title(count - 9), LevelTitle);
        Assert.Equal(count - 10, m_player.StoredLevelIndex);

        // The cycle comes round to the last level again; the ending was shown once and is not shown again.
        m_player.Engine.Settings.SetInt(PuzzlePlayer.LevelIndexKey, count - 1);
        // Restart takes its level from the stored index, so setting the index saves playing the
        // nine levels in between.
        m_player.Tap(m_player.Button("Restart Button"));
        Assert.True(m_player.StepUntil(() => LevelTitle == Title(count) && GameManager.isInputEnabled, 2f), "Restart did not load the last level");
        // This also shows that the ending stays away: had it appeared, no new level would load and
        // the wait inside would fail.
        WinAndGoOn();
        Assert.Equal(Title(count - 9), LevelTitle);

        PressBack();
        Assert.Equal($"Play level {count - 9}", PlayLabel);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }
}
