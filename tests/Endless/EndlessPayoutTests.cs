/*
 * Plays seeded endless levels through a whole engine and checks the wallet, the win screen's
 * count, the stored next seed and the analytics events. The constructor builds one player with a
 * known wallet and in-memory analytics; Win then takes that player from the start menu through a
 * solved level to its win screen. Win returns the gain and leaves what the screens showed in two
 * properties, which the next call overwrites, so a test reads them before it wins again. Settings
 * live as long as the player, which is how a second win of a seed can find the first one.
 */
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Endless;

/// <summary>What endless play pays and reports: each seed pays once, and its levels are reported by their seed, apart
/// from the level list's.</summary>
public sealed class EndlessPayoutTests
{
    private const int Wallet = 40;
    private readonly MemoryAnalytics m_analytics = new();
    private readonly PuzzlePlayer m_player;

    public EndlessPayoutTests()
    {
        m_player = new PuzzlePlayer(new EngineOptions { Analytics = m_analytics }, lotus: Wallet);
        // Stored before Win first loads the start menu, so the privacy notice counts as accepted
        // there.
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
    }

    /// <summary>Plays <paramref name="seed"/> from the menu's field to its win screen; returns the wallet's gain.</summary>
    private int Win(int seed, LevelGrade? grade = null)
    {
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
        var before = ResourceManager.Lotus;
        // The manager is static and the old one may still be in place after Play, so the wait
        // below needs a different instance as well as enabled input.
        var earlier = GameManager.Instance;
        EndlessSession.Play(m_player.Engine, new EndlessLevelGenerator(), seed, grade ?? EndlessGrade.Default);
        Assert.True(m_player.StepUntil(() => GameManager.Instance != earlier && GameManager.isInputEnabled, 3f), "no endless level");
        // Starts with the text shown before the solve. If the set still holds one entry at the
        // end, the wallet text did not change at any check.
        var shown = new HashSet<string> { m_player.Manager.m_lotusText!.Text };
        m_player.Solve();
        var winScreen = m_player.Object("Win Screen");
        // The condition also collects: each time it is checked, it adds the wallet text of that
        // moment.
        Assert.True(m_player.StepUntil(() =>
        {
            shown.Add(m_player.Manager.m_lotusText!.Text);
            return winScreen.ActiveInHierarchy;
        }, 30f), "no win screen");
        // The count and the wallet are read only after 200 more steps, which gives values still
        // moving when the screen appears time to settle.
        m_player.Step(200);
        LastShownWallets = shown;
        LastWinCount = winScreen.GetComponent<WinMenu>()!.m_scoreText!.Text;
        return ResourceManager.Lotus - before;
    }

    private HashSet<string> LastShownWallets { get; set; } = [];

    private string LastWinCount { get; set; } = "";

    [Fact]
    public void An_endless_seed_pays_once_and_a_typed_seed_played_again_pays_and_counts_up_nothing()
    {
        var first = Win(4242);
        Assert.True(first > 0, "the first win of a seed pays");
        Assert.Equal("+" + first, LastWinCount);
        Assert.Equal(4243, m_player.Engine.Settings.GetInt(EndlessSeed.SeedKey));

        // Read before the replay. The replay may show this one amount only; a count up would put a
        // second text into the set.
        var wallet = ResourceManager.Lotus;
        Assert.Equal(0, Win(4242));
        Assert.Equal("+0", LastWinCount);
        Assert.Equal([wallet.ToString(System.Globalization.CultureInfo.InvariantCulture)], LastShownWallets);
        Assert.Contains(m_player.Engine.FindObjectsOfType<UIText>(), text => text.Text == EndlessSession.PaidBeforeCaption);
        // The win still moves endless play on, to a seed that has not paid.
        Assert.Equal(4243, m_player.Engine.Settings.GetInt(EndlessSeed.SeedKey));
        Assert.True(Win(4243) > 0, "the next seed pays");
        // A seed at another grade is another level.
        Assert.True(Win(4242, new LevelGrade(2)) > 0, "seed 4242 at grade 2 pays");
    }

    [Fact]
    public void A_seed_paid_when_solved_stays_paid_though_the_process_ends_before_the_stream()
    {
        // Goes no further than Solve: without a step towards the win screen, the seed must already
        // be in the settings.
        m_player.Engine.Scenes.LoadScene(SceneReferences.StartSceneName);
        m_player.Step(2);
        var earlier = GameManager.Instance;
        EndlessSession.Play(m_player.Engine, new EndlessLevelGenerator(), 77, EndlessGrade.Default);
        Assert.True(m_player.StepUntil(() => GameManager.Instance != earlier && GameManager.isInputEnabled, 3f));
        m_player.Solve();

        Assert.True(EndlessPaidSeeds.Has(m_player.Engine.Settings, 77, EndlessGrade.Default));
        // The unplayed neighbour 78 shows that Has does not simply answer yes to everything.
        Assert.False(EndlessPaidSeeds.Has(m_player.Engine.Settings, 78, EndlessGrade.Default));
    }

    [Fact]
    public void Endless_levels_are_reported_by_seed_and_grade_apart_from_the_level_lists_levels()
    {
        Win(4242);

        // Only endless events carry a seed, so this key separates them from the list's events.
        var endless = m_analytics.Sent.Where(e => e.Parameters.ContainsKey("seed")).ToList();
        Assert.Equal(["level_start", "level_finish"], endless.Select(e => e.EventName));
        Assert.All(endless, e =>
        {
            Assert.False(e.Parameters.ContainsKey("level"), "an endless level is no level of the list");
            Assert.Equal((4242, EndlessGrade.Default.Value), (e.Parameters["seed"], e.Parameters["grade"]));
        });
        Assert.Equal("win", endless[1].Parameters["result"]);
        // The level list's own level 1, started as the player was made, is reported as it always was.
        var listed = Assert.Single(m_analytics.Sent, e => !e.Parameters.ContainsKey("seed"));
        // Compares the whole dictionary, so an extra parameter on the listed level's event fails
        // too.
        Assert.Equal(new Dictionary<string, object> { ["level"] = 1 }, listed.Parameters);
    }
}
