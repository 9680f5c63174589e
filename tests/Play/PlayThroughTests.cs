/*
 * Wins the first levels in a row by tapping their hints, then checks the money, progress and
 * analytics that the wins leave behind. Each pass of the loop solves a level, waits for the win
 * screen and its count-up, and presses Next, which brings a new manager for the next pass. Wallet
 * and expected events are summed up alongside the game and compared with it, the events only at
 * the end from the analytics file. The log is captured throughout and must hold no errors.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;
using Pellix.Tests.LevelSystem;

namespace Pellix.Tests.Play;

public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// An upper limit; a shorter level list is played to its end.
    /// </summary>
    private const int LevelsToPlay = 3;
    private readonly TemporaryFolder m_folder = new();
    private readonly LogCapture m_log = new();

    public void Dispose()
    {
        m_log.Dispose();
        m_folder.Dispose();
    }

    [Fact]
    public void The_first_levels_are_won_by_tapping_cells_and_each_win_screen_leads_to_the_next_level()
    {
        var analyticsFile = m_folder.File("analytics.jsonl");
        var player = new PuzzlePlayer(new EngineOptions { Analytics = new JsonLinesAnalytics(analyticsFile) });
        var levels = Math.Min(LevelsToPlay, player.LevelCount);
        var wallet = 0;
        var expected = new List<(int Level, int Progress, float Seconds)>();
        for (var level = 1; level <= levels; level++)
        {
            // Held in a local because the player's Manager property follows the current instance,
            // which changes after Next.
            var manager = player.Manager;
            Assert.Equal($"Level {level} of {player.LevelCount}", player.Object("Level Title").GetComponent<UIText>()!.Text);
            var startFrame = player.Engine.Time.FrameCount;
            // Must be read before Solve: the list is worked out from the pipes' present rotations,
            // so afterwards it would no longer give the number of taps made.
            var taps = player.SolutionTaps();
            player.Solve();

            Assert.True(manager.m_isPuzzelSolved, $"level {level} was not solved by its hint");
            Assert.Equal(taps.Count, manager.m_playerMove);
            Assert.Equal(level, player.StoredLevelIndex);
            manager.CalculateScore(out var percent);
            // Play time is counted in frames of 1/60 s, so 90 frames give 1.5 s. An exact half in
            // the percentage rounds to the even neighbour: 62.5 becomes 62.
            expected.Add((level, (int)MathF.Round(percent, MidpointRounding.ToEven), (player.Engine.Time.FrameCount - startFrame) * PuzzlePlayer.Frame));

            var winScreen = player.Object("Win Screen");
            Assert.True(player.StepUntil(() => winScreen.ActiveInHierarchy, 30f), $"level {level} showed no win screen");
            var won = manager.collectedLotus + manager.score;
            var shown = winScreen.GetComponent<WinMenu>()!.m_scoreText!;
            // The score text counts up over several frames, so the test waits for the final value
            // before it checks the wallet.
            Assert.True(player.StepUntil(() => shown.Text == "+" + won, 10f), $"the count-up stopped at {shown.Text}, not +{won}");
            wallet += won;
            Assert.Equal(wallet, ResourceManager.Lotus);
            Assert.Equal(wallet.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.m_lotusText!.Text);

            player.Tap(player.Button("Next Button"));
            player.Step(2);
            Assert.NotSame(manager, player.Manager);
        }

        Assert.Equal(levels + 1, player.Manager.m_levelNumber);
        Assert.True(GameManager.isInputEnabled);
        AssertEvents(JsonLinesAnalytics.ReadFile(analyticsFile), expected, levels + 1);
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    private static void AssertEvents(IReadOnlyList<AnalyticsRecord> events, List<(int Level, int Progress, float Seconds)> wins, int nextLevel)
    {
        // Each win leaves a start and a finish, and the level opened last adds a start alone:
        // three wins make 7 events. Win i therefore has its start at 2i and its finish at 2i + 1.
        Assert.Equal(wins.Count * 2 + 1, events.Count);
        for (var i = 0; i < wins.Count; i++)
        {
            var (level, progress, seconds) = wins[i];
            Assert.Equal(new AnalyticsRecord("level_start", new Dictionary<string, object> { ["level"] = level }), events[2 * i]);
            var finish = events[2 * i + 1];
            Assert.Equal("level_finish", finish.EventName);
            // The keys are sorted first, so the order in which the game adds them does not matter.
            Assert.Equal(["level", "progress", "result", "time"], finish.Parameters.Keys.Order());
            Assert.Equal(level, finish.Parameters["level"]);
            Assert.Equal("win", finish.Parameters["result"]);
            Assert.Equal(progress, finish.Parameters["progress"]);
            var time = Assert.IsType<float>(finish.Parameters["time"]);
            // The clock also ran in the frame that loaded the scene, before the level was handed to the player.
            Assert.InRange(time, seconds - 1e-3f, seconds + PuzzlePlayer.Frame + 1e-3f);
        }
        Assert.Equal(new AnalyticsRecord("level_start", new Dictionary<string, object> { ["level"] = nextLevel }), events[^1]);
    }
}
