/*
 * Checks the start menu's level grid and that replaying a solved level changes neither the wallet
 * nor the player's progress. The constructor gives the player a known wallet and level index and
 * then moves from the puzzle scene to the start scene, where each test begins. Tests open the
 * grid, tap a slot and wait until the puzzle scene accepts input before they act. Wallet and
 * StoredIndex are the values that must still stand after each replay, while normal play charges
 * and pays again.
 */
using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Records;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Play;

/// <summary>The level grid of the start menu and the replays it starts, in the real scenes with the shipped levels.</summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// Counts from 0: levels 1 to 3 are solved, level 4 is next and the rest are locked.
    /// </summary>
    private const int StoredIndex = 3;
    /// <summary>
    /// Chosen below the hint's price of 100, so a hint that shows in a replay cannot have been paid
    /// for.
    /// </summary>
    private const int Wallet = 40;
    /// <summary>
    /// Declared before the player because field initialisers run in order, so the capture already
    /// exists when the engine starts.
    /// </summary>
    private readonly LogCapture m_log = new();
    private readonly PuzzlePlayer m_player = new(new EngineOptions(), lotus: Wallet, levelIndex: StoredIndex);

    public ReplayTests()
    {
        // Stored before the start scene loads, so the scene finds the privacy question answered
        // when it starts.
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step();
    }

    public void Dispose() => m_log.Dispose();

    private LevelSelect Grid => m_player.Engine.FindObjectOfType<LevelSelect>()!;

    /// <summary>
    /// Takes a level number from 1, while slots carry an index from 0. Single throws unless exactly
    /// one slot found has that index, so the grid must be open at the page that holds the level.
    /// </summary>
    private LevelSlot Slot(int level) => m_player.Engine.FindObjectsOfType<LevelSlot>().Single(slot => slot.LevelIndex == level - 1);

    [Fact]
    public void The_grid_shows_the_solved_levels_with_their_best_result_the_next_one_and_locks_the_rest()
    {
        // Only level 2 gets a record, so its slot shows moves against par while levels 1 and 3
        // fall back to the plain word.
        m_player.Engine.Settings.SetInt(LevelRecords.BestMovesKey("level_02"), 4);
        m_player.Tap(m_player.Button("Levels Button"));
        m_player.Step();

        Assert.True(Grid.IsOpen);
        var shown = Enumerable.Range(1, 6).Select(level => (Slot(level).Shown, Slot(level).m_note!.Text, Slot(level).m_button!.Interactable));
        Assert.Equal([
            (LevelSlot.State.Solved, "solved", true), (LevelSlot.State.Solved, $"4 / {LevelPar.Of(GameLevels.Get(m_player.Engine)[1]!.Data)}", true), (LevelSlot.State.Solved, "solved", true),
            (LevelSlot.State.Next, "play", true), (LevelSlot.State.Locked, "", false), (LevelSlot.State.Locked, "", false)], shown);

        // Every level of the list can be reached, a page at a time.
        var seen = new HashSet<int>();
        // The page turns after the loop body, so the first page is read before the first turn.
        for (var page = 0; page < Grid.PageCount; page++, Grid.NextPage())
            foreach (var slot in m_player.Engine.FindObjectsOfType<LevelSlot>()) seen.Add(slot.LevelIndex);
        // The set drops repeats, and the comparison with the full range fails on a missing index
        // as well as on one beyond the list.
        Assert.Equal(Enumerable.Range(0, m_player.LevelCount), seen.Order());
    }

    [Fact]
    public void A_replay_keeps_the_level_index_pays_no_lotus_says_so_keeps_the_best_result_and_leads_back_to_the_grid()
    {
        m_player.Tap(m_player.Button("Levels Button"));
        m_player.Step();
        m_player.Tap(Slot(1).m_button!);
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle" && GameManager.isInputEnabled, 2f), "the solved level did not start");
        Assert.Equal($"Level 1 of {m_player.LevelCount}", m_player.Object("Level Title").GetComponent<UIText>()!.Text);

        var manager = m_player.Manager;
        // Counted before solving, since the solved board gives a different list; this number must
        // become the stored best result.
        var moves = m_player.SolutionTaps().Count;
        m_player.Solve();
        var winScreen = m_player.Object("Win Screen");
        Assert.True(m_player.StepUntil(() => winScreen.ActiveInHierarchy, 30f), "the replay showed no win screen");
        m_player.Step(30);

        // Makes the unchanged wallet below mean something: there was lotus to pay, and the replay
        // did not pay it.
        Assert.True(manager.collectedLotus > 0, "level 1's stream collects a lotus; the test needs one to refuse");
        Assert.Equal((Wallet, StoredIndex), (ResourceManager.Lotus, m_player.StoredLevelIndex));
        Assert.Equal(Wallet.ToString(CultureInfo.InvariantCulture), manager.m_lotusText!.Text);
        Assert.Equal("+0", winScreen.GetComponent<WinMenu>()!.m_scoreText!.Text);
        Assert.Contains(m_player.Engine.FindObjectsOfType<UIText>(), text => text.Text == "A replay: no lotus are paid");
        Assert.Equal(moves, m_player.Engine.Settings.GetInt(LevelRecords.BestMovesKey("level_01")));

        m_player.Tap(m_player.Button("Next Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Start", 2f), "the replay's win panel did not lead back");
        m_player.Step();
        Assert.True(Grid.IsOpen);
        Assert.Equal((Wallet, StoredIndex), (ResourceManager.Lotus, m_player.StoredLevelIndex));

        // Play goes on from the player's own level, paying as before.
        Grid.Close();
        m_player.Tap(m_player.Button("Play Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle" && GameManager.isInputEnabled, 2f));
        // Index 3 is level 4, the player's own level, and not the one after the replayed level.
        Assert.Equal(StoredIndex + 1, m_player.Manager.m_levelNumber);
        Assert.False(m_player.Manager.IsReplay);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    /// <summary>The price tags of the puzzle screen, in order.</summary>
    private string[] Prices() =>
        [.. m_player.Engine.FindObjectsOfType<UIText>().Where(text => text.SceneObject.Name == "Price").Select(text => text.Text).Order()];

    [Fact]
    public void A_hint_in_a_replay_is_free_as_a_replay_moves_no_wallet_while_the_level_list_charges_for_it()
    {
        m_player.Tap(m_player.Button("Levels Button"));
        m_player.Step();
        m_player.Tap(Slot(1).m_button!);
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle" && GameManager.isInputEnabled, 2f));
        // The hint's price and the reason's.
        Assert.Equal(["free", "free"], Prices());

        // The wallet holds less than a hint's price, yet the hint shows.
        Assert.True(Wallet < 100);
        m_player.Tap(m_player.Button("Hint Button"));
        // 45 frames are 0.75 s, enough for the hint to be under way. It is recognised by the
        // closed input gate, which opens again when the hint ends.
        m_player.Step(45);
        Assert.False(GameManager.isInputEnabled, "the hint is not showing");
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 6f), "the hint did not end");
        Assert.Equal((Wallet, "40"), (ResourceManager.Lotus, m_player.Manager.m_lotusText!.Text));

        // Going through the start scene and the Play button leaves the replay, so the same engine
        // now shows normal prices.
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step();
        m_player.Tap(m_player.Button("Play Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle" && GameManager.isInputEnabled, 2f));
        // The prices are sorted as text, which puts "100" before "40".
        Assert.Equal(["100", "40"], Prices());
        m_player.Tap(m_player.Button("Hint Button"));
        m_player.Step(45);
        // Here the open gate means that no hint started, since 40 lotus do not cover 100.
        Assert.True(GameManager.isInputEnabled, "a hint the wallet cannot pay for showed");
        Assert.Equal(Wallet, ResourceManager.Lotus);
    }

    [Fact]
    public void Leaving_a_replay_before_the_barrel_fills_pays_nothing_and_a_retry_even_after_the_win_replays_the_same_level()
    {
        m_player.Tap(m_player.Button("Levels Button"));
        m_player.Step();
        m_player.Tap(Slot(2).m_button!);
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle" && GameManager.isInputEnabled, 2f));
        m_player.Tap(m_player.Button("Restart Button"));
        var first = m_player.Manager;
        // Waits for a different manager as well as for input, because the old level's gate may
        // still be open just after the tap.
        Assert.True(m_player.StepUntil(() => GameManager.Instance != first && GameManager.isInputEnabled, 2f));
        Assert.Equal((2, true), (m_player.Manager.m_levelNumber, m_player.Manager.IsReplay));

        m_player.Solve();
        // The level is already won and has a score when it is restarted, but the win screen has
        // not been waited for. This is the moment at which a payment could slip through.
        Assert.True(m_player.Manager.score > 0);
        m_player.Manager.RestartLevel();
        m_player.Step(2);

        Assert.Equal((Wallet, StoredIndex), (ResourceManager.Lotus, m_player.StoredLevelIndex));
        // The retry stays on level 2 and remains a replay, although the level was won in between.
        Assert.Equal((2, true), (m_player.Manager.m_levelNumber, m_player.Manager.IsReplay));
    }
}
