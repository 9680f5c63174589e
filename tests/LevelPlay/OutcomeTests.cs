using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tests.LevelSystem;

namespace Pellix.Tests.LevelPlay;

public sealed class OutcomeTests
{
    private static readonly Pellix.Tavrosk.LevelSystem.LevelData[] s_twoLevels =
        [TestLevels.ThreeStraights(), TestLevels.ThreeStraights(decoyX: 5)];

    [Fact]
    public void A_win_stores_the_next_level_at_once_then_pays_lotus_and_score_into_the_wallet_when_the_barrel_is_full()
    {
        using var log = new LogCapture();
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);

        Assert.Equal(1, fixture.StoredLevelIndex);
        Assert.Equal((10, false), (fixture.Manager.score, GameManager.isInputEnabled));
        Assert.True(fixture.SpeedButton.ActiveSelf);
        Assert.Contains("Puzzle Solved, score:10, progress:100", log.Messages(LogLevel.Info));

        fixture.StepUntilComplete();

        Assert.Equal((2, 42), (fixture.Manager.collectedLotus, ResourceManager.Lotus));
        Assert.Equal("42", fixture.LotusText.Text);
        Assert.True(fixture.WinMenu.ActiveSelf);
        Assert.False(fixture.SpeedButton.ActiveSelf);
        Assert.Equal(["stream lotus", "stream barrel", "win"],
            fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource).Where(c => c.StartsWith("stream") || c == "win"));
        Assert.Equal(["Level 1 Start", "Puzzle Solved, score:10, progress:100", "Level Complete"], log.Messages(LogLevel.Info));

        fixture.Manager.RestartLevel();
        fixture.StepFrames(1);
        Assert.Same(s_twoLevels[1], fixture.Manager.levelData);
        Assert.Equal(42, ResourceManager.Lotus);
    }

    [Fact]
    public void Leaving_between_solving_and_the_full_barrel_still_pays_the_score_once()
    {
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        Assert.Equal(GameState.Playing, fixture.Manager.gameState);

        fixture.Engine.Scenes.LoadScene(PuzzleFixture.PuzzleSceneName);
        fixture.StepFrames(1);
        fixture.Engine.Scenes.LoadScene(PuzzleFixture.PuzzleSceneName);
        fixture.StepFrames(1);

        Assert.Equal(40, ResourceManager.Lotus);
        Assert.Equal(2, fixture.Manager.m_levelNumber);
    }

    [Fact]
    public void Restart_is_refused_while_the_winning_stream_runs_so_the_level_ends_with_its_flowers_and_win_screen()
    {
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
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
    [InlineData(false, 40)]
    [InlineData(true, 42)]
    public void Shutting_the_engine_down_pays_a_solved_level_exactly_once(bool streamEnded, int wallet)
    {
        var fixture = new PuzzleFixture(s_twoLevels, lotus: 30).Start();
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);
        if (streamEnded) fixture.StepUntilComplete();

        fixture.Engine.Shutdown();

        Assert.Equal(wallet, ResourceManager.Lotus);
        Assert.False(fixture.Manager.IsAlive());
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
        Assert.Equal(480 * PuzzleFixture.Frame, lossTime, 0.04f);
        Assert.Equal(194 * PuzzleFixture.Frame, winTime, 0.04f);
        Assert.Equal(winTime, fixture.Manager.m_playTime);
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
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights(additionalMoves: 8)]).Start();
        for (var i = 0; i < wastedMoves; i++) fixture.Turn(0, 5);
        for (var x = 1; x <= 3; x++) fixture.Turn(x, 0);

        var finish = fixture.MemoryAnalytics!.Sent.Single(e => e.EventName == "level_finish");
        Assert.Equal(progress, finish.Parameters["progress"]);
    }
}
