/*
 * Plays the daily twice on the same fixed date through the real menus and checks what the first
 * win records, pays and copies, and that the second adds nothing to the balance or the streak. The
 * constructor sets up a PuzzlePlayer with a known date and stored level; PlayDailyToTheWinScreen
 * then goes from the start scene to the win screen and can be called again from there.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Daily;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Records;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Daily;

/// <summary>The daily as a player meets it: Daily on the start menu, the day's level, the win, the line to share.</summary>
public sealed class DailyFlowTests
{
    /// <summary>
    /// Differs from zero so that the test can tell a daily win leaves the player's place in the
    /// level list alone.
    /// </summary>
    private const int StoredLevelIndex = 3;
    private static readonly DateOnly Today = new(2027, 1, 2);
    private readonly PuzzlePlayer m_player;

    public DailyFlowTests()
    {
        m_player = new PuzzlePlayer(new EngineOptions(), levelIndex: StoredLevelIndex);
        m_player.Engine.Application.DateSource = () => Today;
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
    }

    private string Title => m_player.Object("Level Title").GetComponent<UIText>()!.Text;

    private void PlayDailyToTheWinScreen()
    {
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
        m_player.Tap(m_player.Button("Daily Button"));
        // The outcome of this wait is not asserted; if the scene never comes, the title check
        // below fails instead.
        m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f);
        m_player.Step();
        Assert.Equal("Daily 2027-01-02", Title);
        // Comparing the JSON compares the content of the two levels, cell by cell, whether or not
        // they are the same object.
        Assert.Equal(LevelFile.ToJson(DailyPuzzle.LevelOf(Today)), LevelFile.ToJson(m_player.Manager.levelData!));
        m_player.Solve();
        Assert.True(m_player.StepUntil(() => m_player.Object("Win Screen").ActiveInHierarchy, 30f), "no win screen");
    }

    [Fact]
    public void A_win_keeps_the_streak_pays_once_a_day_and_copies_its_line_with_the_button_or_ctrl_c()
    {
        PlayDailyToTheWinScreen();
        var moves = m_player.Manager.m_playerMove;
        var par = LevelPar.Of(DailyPuzzle.LevelOf(Today));
        var record = new DailyRecord(m_player.Engine.Settings);
        Assert.Equal((1, moves), (record.StreakOn(Today), record.MovesOn(Today)));
        var paid = ResourceManager.Lotus;
        Assert.True(paid > 0, "the first win of the day paid nothing");
        Assert.Equal(StoredLevelIndex, m_player.StoredLevelIndex);

        m_player.Engine.Input.KeyDown(Key.Control);
        m_player.Engine.Input.KeyDown(Key.C);
        m_player.Step();
        m_player.Engine.Input.KeyUp(Key.C);
        m_player.Engine.Input.KeyUp(Key.Control);
        Assert.Equal($"Tavrosk daily 2027-01-02: {moves} moves, par {par}", m_player.Engine.Application.Clipboard.GetText());
        // Emptied so that the next check sees what the button copied, not the line Ctrl+C left
        // behind.
        m_player.Engine.Application.Clipboard.SetText("");
        m_player.Tap(m_player.Button(DailyWinScreen.CopyButtonName));
        m_player.Step();
        Assert.Equal($"Tavrosk daily 2027-01-02: {moves} moves, par {par}", m_player.Engine.Application.Clipboard.GetText());
        Assert.Equal(MovesAgainstPar.Describe(moves, par), m_player.Object("Moves Against Par").GetComponent<UIText>()!.Text);

        PlayDailyToTheWinScreen();
        // The balance, not a single payment, is compared: an equal total means the second win paid
        // nothing.
        Assert.Equal(paid, ResourceManager.Lotus);
        Assert.Equal(1, record.StreakOn(Today));
    }
}
