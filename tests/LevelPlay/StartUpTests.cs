/*
 * Checks what a level's start does, by building a PuzzleFixture with chosen levels, calling Start
 * and then reading the manager, map, texts, log and stored settings. GameManager.isInputEnabled is
 * static, so its value carries over from one fixture to the next. Settings and log capture
 * therefore have to be in place before Start, because the start itself reads the first and writes
 * to the second.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.LevelPlay;

public sealed class StartUpTests
{
    [Fact]
    public void Start_up_lays_out_the_level_shows_the_counters_opens_the_gate_then_reports_and_logs_the_start()
    {
        var level = TestLevels.ThreeStraights();
        var fixture = new PuzzleFixture([level], lotus: 7, analytics: new LoggingAnalytics());
        using var log = new LogCapture();

        fixture.Start();

        var manager = fixture.Manager;
        Assert.Same(level, manager.levelData);
        // The level number is 1 for the first entry of the list. The moves text of 5 checked below
        // is minMove 3 plus additionalMove 2.
        Assert.Equal((1, 3, 2), (manager.m_levelNumber, manager.minMove, manager.additionalMove));
        Assert.IsType<Pellix.Tavrosk.Gameplay.Element.StraightPipe>(fixture.Map.GetElement(2, 0));
        Assert.Same(fixture.Map.GetElement(0, 0), manager.m_waterBarrel);
        Assert.Equal(("5", "7"), (fixture.MovesText.Text, fixture.LotusText.Text));
        Assert.True(GameManager.isInputEnabled);
        Assert.Equal(GameState.Playing, manager.gameState);
        // The list is compared whole, so an extra info line, a changed order or a level parameter
        // that is no longer an Int32 fails here.
        Assert.Equal(["report level_start level=1 (Int32)", "send", "Level 1 Start"], log.Messages(LogLevel.Info));
        Assert.Null(fixture.RateRequest);
    }

    [Fact]
    public void A_level_whose_start_fails_is_logged_and_still_lets_the_player_back_to_the_menu()
    {
        // A source turned back has no outlet: asking for one throws as the water is first sent.
        var level = TestLevels.Level(1, 1, (0, 0, CellType.WaterBarrel, -90, 0), (1, 0, CellType.EmptyBarrel, 0, 0));
        // The gate starts closed, so the way back to the menu has to work without the start having
        // opened it.
        GameManager.isInputEnabled = false;
        var fixture = new PuzzleFixture([level]);
        using var log = new LogCapture();

        fixture.Start();
        fixture.Engine.Input.KeyDown(Key.Escape);
        // The scene change is not expected inside the key press; two frames are stepped before the
        // active scene is read.
        fixture.StepFrames(2);

        Assert.IsType<InvalidOperationException>(Assert.Single(log.Entries, entry => entry.Level == LogLevel.Exception).Exception);
        Assert.Equal(PuzzleFixture.StartSceneName, fixture.ActiveScene);
    }

    /// <summary>
    /// Level indexes count from zero, so index 19 is level 20; 18 and 20 are its neighbours on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(18, false, false)]
    [InlineData(19, false, true)]
    [InlineData(19, true, false)]
    [InlineData(20, false, false)]
    public void The_rate_request_shows_only_at_level_20_for_a_player_who_has_not_rated(int levelIndex, bool rated, bool shown)
    {
        var levels = Enumerable.Range(0, 22).Select(_ => TestLevels.ThreeStraights()).ToArray();
        var fixture = new PuzzleFixture(levels, levelIndex);
        // Stored before Start, because the start decides whether the request appears.
        fixture.Engine.Settings.SetInt(RateUSMenu.RateCheckKey, rated ? 1 : 0);

        fixture.Start();

        var request = fixture.RateRequest;
        Assert.Equal(shown, request is not null);
        // An open request holds the input gate closed; in the rows without one the start leaves
        // the gate open.
        Assert.Equal(!shown, GameManager.isInputEnabled);
        if (!shown) return;
        Assert.Same(fixture.Canvas.Transform, request!.Transform.Parent);

        request.rateButton!.OnTap();
        Assert.Contains("click", fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource));
        // The tap falls on a pipe while the request is open, so it must not count as a move.
        fixture.TapCell(1, 0);
        Assert.Equal(0, fixture.Manager.m_playerMove);

        request.Close();
        Assert.True(GameManager.isInputEnabled);
    }

    [Fact]
    public void A_level_that_starts_connected_is_solved_at_once_and_the_gate_stays_closed_for_its_stream()
    {
        using var log = new LogCapture();
        var fixture = new PuzzleFixture([TestLevels.AlreadySolved(), TestLevels.ThreeStraights()]).Start();

        Assert.True(fixture.Manager.m_isPuzzelSolved);
        Assert.False(GameManager.isInputEnabled);
        // Progress is stored as soon as the level is solved, before the stream has finished. The
        // last assert expects 1 again, so completing the level must not advance it a second time.
        Assert.Equal(1, fixture.StoredLevelIndex);
        Assert.Contains("There are no hint in the data", log.Messages(LogLevel.Error));

        fixture.TapCell(1, 0);
        fixture.StepUntilComplete();
        Assert.Equal((0, GameState.Compelete, 1), (fixture.Manager.m_playerMove, fixture.Manager.gameState, fixture.StoredLevelIndex));
    }

    [Fact]
    public void A_resized_window_is_framed_again()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();
        var tall = fixture.Camera.OrthographicSize;

        // The camera is read straight after SetSize with no frame stepped, so the new framing has
        // to be set within that call.
        fixture.Engine.Screen.SetSize(1600, 600);
        var wide = fixture.Camera.OrthographicSize;
        fixture.Engine.Screen.SetSize(540, 960);

        // Both comparisons work to three decimals, which leaves room for float rounding on the way
        // back to the tall shape.
        Assert.NotEqual(tall, wide, 3);
        Assert.Equal(tall, fixture.Camera.OrthographicSize, 3);
    }

    /// <summary>Writes each report and send to the log, so their order against the log lines can be checked.</summary>
    private sealed class LoggingAnalytics : IAnalytics
    {
        /// <summary>
        /// The value's type name is written too, so a test can tell an Int32 level from the same
        /// digits sent as text.
        /// </summary>
        public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
            Log.Info($"report {eventName} {string.Join(" ", parameters.Select(p => $"{p.Key}={p.Value} ({p.Value.GetType().Name})"))}");

        public void SendBufferedEvents() => Log.Info("send");
    }
}
