/*
 * Checks the figures shown about a player: solved levels, efficiency against par, lotus earned and
 * spent, and best times. The tests write progress into an engine's settings, directly or through
 * the wallet and timer calls, and read it back through the summary or the statistics helpers. The
 * engine has the game's build list registered before any level is looked up, and par is worked out
 * from the level data, so the expectations follow changes to the levels.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Records;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Records;

public sealed class PlayerRecordTests
{
    private readonly Engine m_engine = new();

    public PlayerRecordTests() => BuildList.Register(m_engine);

    private LevelDataList Levels => GameLevels.Get(m_engine);

    private int ParOf(int index) => LevelPar.Of(Levels[index]!.Data);

    [Fact]
    public void The_summary_counts_solved_levels_as_the_grid_does_and_efficiency_is_par_over_moves()
    {
        var settings = m_engine.Settings;
        settings.SetInt(LevelDataList.LevelIndexKey, 3);
        settings.SetInt(LevelRecords.BestMovesKey(Levels[0]!.Name!), ParOf(0));
        settings.SetInt(LevelRecords.BestMovesKey(Levels[1]!.Name!), ParOf(1) + 3);
        // Level 3 was solved before bests were kept; level 10 has a best from a replay of an earlier list.
        settings.SetInt(LevelRecords.BestMovesKey(Levels[9]!.Name!), ParOf(9) + 1);
        settings.SetInt(PlayerStatistics.HintsBoughtKey, 2);

        var summary = PlayerRecordSummary.Read(m_engine, Levels, AppInfo.HeadlessToday);
        // A level index of 3 counts levels 0, 1 and 2 as solved, and level 9 is added for its
        // recorded best. Level 2 has no best, so it counts as solved but is missing from the
        // standings and from the efficiency.
        Assert.Equal(4, summary.LevelsSolved);
        Assert.Equal([(0, 0), (1, 3), (9, 1)], summary.Standings.Select(standing => (standing.Index, standing.OverPar)));
        Assert.Equal(1, summary.LevelsAtPar);
        var par = ParOf(0) + ParOf(1) + ParOf(9);
        // The three bests lie 0, 3 and 1 above par, so the moves add up to par + 4. A total par of
        // 36 would give 100 × 36 / 40 = 90 percent.
        Assert.Equal((int)Math.Round(100.0 * par / (par + 4)), summary.EfficiencyPercent);
        Assert.Equal("2", StatisticsScreen.Figures(summary)[3]);
    }

    [Fact]
    public void A_player_with_nothing_done_sees_zeros_and_no_efficiency() =>
        Assert.Equal(["0", "0", "–", "0", "0", "0", "0 days (best 0)"],
            StatisticsScreen.Figures(PlayerRecordSummary.Read(m_engine, Levels, AppInfo.HeadlessToday)));

    [Fact]
    public void The_wallet_counts_what_goes_in_and_out_and_a_refused_spend_counts_nothing()
    {
        // The wallet is static, so its balance is set first rather than assumed to be zero.
        ResourceManager.Lotus = 0;
        ResourceManager.AddLotus(120);
        ResourceManager.AddLotus(-5);
        Assert.True(ResourceManager.DecreaceLotus(100));
        Assert.False(ResourceManager.DecreaceLotus(100));
        // Setting the balance directly counts as neither earned nor spent. Only one more lotus
        // fits below int.MaxValue, so of the ten added one is kept and counted: 120 + 1 = 121
        // earned.
        ResourceManager.Lotus = int.MaxValue - 1;
        ResourceManager.AddLotus(10);
        Assert.Equal((121, 100, int.MaxValue), (PlayerStatistics.LotusEarned(m_engine.Settings), PlayerStatistics.LotusSpent(m_engine.Settings), ResourceManager.Lotus));
    }

    [Fact]
    public void Best_times_are_kept_only_while_the_timer_is_on_and_only_when_faster()
    {
        var settings = m_engine.Settings;
        PlayerStatistics.RecordTime(settings, "level_01", 12.34f);
        // Zero stands for no best time, here because the timer is still off.
        Assert.Equal(0, PlayerStatistics.BestTenths(settings, "level_01"));
        PlayerStatistics.SetTimerOn(settings, true);
        PlayerStatistics.RecordTime(settings, "level_01", 12.34f);
        PlayerStatistics.RecordTime(settings, "level_01", 20f);
        PlayerStatistics.RecordTime(settings, "level_01", float.NaN);
        // 12.34 seconds is stored as 123 tenths. The slower 20 seconds and the NaN leave it as it
        // is.
        Assert.Equal("0:12.3", PlayerStatistics.FormatTenths(PlayerStatistics.BestTenths(settings, "level_01")));
        Assert.Equal("1:05.0", PlayerStatistics.FormatTenths(650));
    }
}
