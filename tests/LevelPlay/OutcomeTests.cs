/*
 * Follows a level to its end and checks what is paid, stored, shown and reported. Solving a level
 * stores the next level index and the full payout at once, then a stream runs along the pipes and
 * only the display catches up with it. The tests therefore look at two moments, right after the
 * last turn and after StepUntilComplete. The usual numbers are 30 lotus at the start, 2 from the
 * flower pipe and 10 for the score, which makes 42.
 */
using Pellix.Puzzle;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tests.LevelSystem;

namespace Pellix.Tests.LevelPlay;

public sealed class OutcomeTests
{
    /// <summary>
    /// Shared by the tests of this class, so a test that changes cells has to build its own level,
    /// as the payout test does. The differing decoy column makes the second level a distinct one.
    /// </summary>
    private static readonly LevelData[] s_twoLevels =
        [TestLevels.ThreeStraights(), TestLevels.ThreeStraights(decoyX: 5)];

    [Fact]
    public void A_win_stores_the_next_level_and_the_whole_payout_at_once_and_the_top_bar_counts_the_flowers_in_as_they_arrive()
    {
        using var log = new LogCapture();
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);

        Assert.Equal((1, 42), (fixture.StoredLevelIndex, ResourceManager.Lotus));
        Assert.Equal((10, false), (fixture.Manager.score, GameManager.isInputEnabled));
        // The balance is already 42, but the label waits for the stream.
        Assert.Equal("30", fixture.LotusText.Text);
        Assert.True(fixture.SpeedButton.ActiveSelf);
        Assert.Contains("Puzzle Solved, score:10, progress:100", log.Messages(LogLevel.Info));

        fixture.StepUntilComplete();

        Assert.Equal((2, 42), (fixture.Manager.collectedLotus, ResourceManager.Lotus));
        Assert.Equal("42", fixture.LotusText.Text);
        Assert.True(fixture.WinMenu.ActiveSelf);
        Assert.False(fixture.SpeedButton.ActiveSelf);
        // The filter drops the rotate clips. Ordinary stream steps play on the other source and so
        // do not appear here.
        Assert.Equal(["stream lotus", "stream barrel", "win"],
            fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource).Where(c => c.StartsWith("stream") || c == "win"));
        Assert.Equal(["Level 1 Start", "Puzzle Solved, score:10, progress:100", "Level Complete"], log.Messages(LogLevel.Info));

        fixture.Manager.RestartLevel();
        fixture.StepFrames(1);
        // Restarting after a win opens the stored next level, and the balance shows that nothing
        // is paid again.
        Assert.Same(s_twoLevels[1], fixture.Manager.levelData);
        Assert.Equal(42, ResourceManager.Lotus);
    }

    [Fact]
    public void The_top_bar_shows_each_flower_as_the_stream_reaches_it()
    {
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        var shown = new List<string> { fixture.LotusText.Text };

        // The 10 second limit lets a stuck stream fail the assertion below instead of looping
        // forever.
        for (var t = 0f; t < 10f && fixture.Manager.gameState != GameState.Compelete; t += PuzzleFixture.Frame)
        {
            fixture.StepFrames(1);
            if (shown[^1] != fixture.LotusText.Text) shown.Add(fixture.LotusText.Text);
        }

        Assert.Equal(["30", "32", "42"], shown);
    }

    [Fact]
    public void The_settings_file_holds_the_next_level_and_the_whole_payout_from_the_frame_the_level_is_solved()
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("settings.json");
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30, settings: new SettingsStore(path)).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);

        // What a process killed now would find on its next start.
        var onDisk = new SettingsStore(path);
        Assert.Equal((1, 42), (onDisk.GetInt("level_index_number"), onDisk.GetInt("Lotus_Collected_Count")));

        fixture.StepUntilComplete();
        fixture.Engine.Shutdown();
        Assert.Equal(42, new SettingsStore(path).GetInt("Lotus_Collected_Count"));
    }

    [Fact]
    public void Restart_is_refused_while_the_winning_stream_runs_so_the_level_ends_with_its_flowers_and_win_screen()
    {
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        // Kept aside because fixture.Manager gives a different object once the scene has reloaded;
        // comparing the two shows whether a restart took place.
        var solved = fixture.Manager;

        solved.RestartLevel();
        fixture.StepFrames(1);
        Assert.Same(solved, fixture.Manager);

        fixture.StepUntilComplete();
        Assert.Equal((2, 42), (solved.collectedLotus, ResourceManager.Lotus));
        Assert.True(fixture.WinMenu.ActiveSelf);
        solved.RestartLevel();
        fixture.StepFrames(1);
        Assert.NotSame(solved, fixture.Manager);
    }

    [Theory]
    [InlineData("left at once")]
    [InlineData("left twice")]
    [InlineData("engine shut down")]
    [InlineData("engine shut down after the stream")]
    [InlineData("left after the stream")]
    [InlineData("left after the stream was finished at once")]
    public void A_solved_level_pays_exactly_once_however_it_is_left(string exit)
    {
        // The wording of each case picks its path: the ending decides whether the stream runs out
        // or is finished at once, the beginning whether the engine stops or the scene reloads.
        // Rewording a case can silently change what it tests.
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        Assert.Equal(GameState.Playing, fixture.Manager.gameState);
        if (exit.EndsWith("after the stream", StringComparison.Ordinal)) fixture.StepUntilComplete();
        if (exit.EndsWith("finished at once", StringComparison.Ordinal))
        {
            // Finishing at once must catch the display up in the same call: both flowers collected
            // and 42 on the label.
            fixture.Manager.FinishStream();
            Assert.Equal((GameState.Compelete, 2, "42"), (fixture.Manager.gameState, fixture.Manager.collectedLotus, fixture.LotusText.Text));
        }

        var times = exit == "left twice" ? 2 : 1;
        for (var i = 0; i < times; i++)
        {
            if (exit.StartsWith("engine", StringComparison.Ordinal)) fixture.Engine.Shutdown();
            else fixture.Engine.Scenes.LoadScene(PuzzleFixture.PuzzleSceneName);
            fixture.StepFrames(1);
        }

        // Leaving twice loads the unsolved second level, so a repeated payout or a second step of
        // the index would show here.
        Assert.Equal(42, ResourceManager.Lotus);
        Assert.Equal(1, fixture.StoredLevelIndex);
    }

    [Fact]
    public void The_payout_counts_each_flower_on_the_waters_way_once_and_none_off_it()
    {
        // The path crosses the cross at (2, 2) twice; the flower at (5, 8) lies off it. Solved at start, with 2 moves left.
        var level = TestLevels.ThroughCross(loop: true);
        // SetCell takes the row first, so (2, 1) is the pipe at x = 1, y = 2 and (8, 5) is the
        // flower pipe at x = 5, y = 8, off the path. The target goes under the downward exit at x
        // = 2, y = 4.
        level.SetCell(2, 2, new CellData(CellType.CrossPipe, 0, 4));
        level.SetCell(2, 1, new CellData(CellType.StraightPipe, 0, 1));
        level.SetCell(4, 2, new CellData(CellType.EmptyBarrel, 0, 0));
        level.SetCell(8, 5, new CellData(CellType.StraightPipe, 0, 7));

        var fixture = new PuzzleFixture([level, TestLevels.ThreeStraights()], lotus: 30).Start();
        Assert.True(fixture.Manager.m_isPuzzelSolved);
        // The cross pays its 4 once although the water passes it twice; counting it twice would
        // give 49. The 10 is the score for the 2 unused moves.
        Assert.Equal(30 + 4 + 1 + 10, ResourceManager.Lotus);

        fixture.StepUntilComplete();
        Assert.Equal((5, 45), (fixture.Manager.collectedLotus, ResourceManager.Lotus));
        Assert.Equal("45", fixture.LotusText.Text);
    }

    [Fact]
    public void Both_level_finish_events_reach_the_file_with_their_parameter_types_and_real_play_time()
    {
        using var folder = new TemporaryFolder();
        var file = folder.File("analytics.jsonl");
        var fixture = new PuzzleFixture(s_twoLevels, analytics: new JsonLinesAnalytics(file)).Start();
        // Turns last twice as long in real time; the clock of the level must follow real time.
        fixture.Engine.Time.TimeScale = 0.5f;
        for (var i = 0; i < 5; i++)
        {
            fixture.TapCell(0, 5);
            fixture.StepSeconds(1.6f);
        }
        fixture.Engine.Time.TimeScale = 1f;
        fixture.Manager.RestartLevel();
        fixture.StepFrames(1);
        fixture.Turn(0, 5);
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        var winTime = fixture.Manager.m_playTime;
        fixture.StepSeconds(1f);

        var events = JsonLinesAnalytics.ReadFile(file);

        var lossTime = Assert.IsType<float>(events[1].Parameters["time"]);
        // Five waits of 1.6 seconds make 8 seconds, or 480 frames. A clock that followed the
        // halved time scale would show about half of that.
        Assert.Equal(480 * PuzzleFixture.Frame, lossTime, 0.04f);
        // Covers the four turns since the restart, so the clock must have begun again from zero.
        Assert.Equal(194 * PuzzleFixture.Frame, winTime, 0.04f);
        // One second of the stream has passed since winTime was read, so the clock stops at the
        // win.
        Assert.Equal(winTime, fixture.Manager.m_playTime);
        // The measured times are put into the expected records, so their size is checked only by
        // the tolerances above. Progress is 50 because 4 of 5 moves were used, leaving 1 of 2
        // spare. Only the loss carries lose_num.
        Assert.Equal(
        [
            new AnalyticsRecord("level_start", new Dictionary<string, object> { ["level"] = 1 }),
            new AnalyticsRecord("level_finish", new Dictionary<string, object>
                { ["level"] = 1, ["result"] = "lose", ["time"] = lossTime, ["progress"] = 0, ["lose_num"] = 1 }),
            new AnalyticsRecord("level_start", new Dictionary<string, object> { ["level"] = 1 }),
            new AnalyticsRecord("level_finish", new Dictionary<string, object>
                { ["level"] = 1, ["result"] = "win", ["time"] = winTime, ["progress"] = 50 }),
        ], events);
    }

    [Theory]
    [InlineData(7, 12)]
    [InlineData(5, 38)]
    public void Progress_is_the_share_of_spare_moves_rounded_half_to_even(int wastedMoves, int progress)
    {
        // The level allows 3 + 8 = 11 moves. 7 wasted and 3 needed leave 1 of 8, or 12.5, which
        // goes to the even 12; 5 wasted leave 3 of 8, or 37.5, which goes to 38. Rounding half up
        // would give 13, cutting off 37.
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights(additionalMoves: 8)]).Start();
        for (var i = 0; i < wastedMoves; i++) fixture.Turn(0, 5);
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);

        var finish = fixture.MemoryAnalytics!.Sent.Single(e => e.EventName == "level_finish");
        Assert.Equal(progress, finish.Parameters["progress"]);
    }
}
