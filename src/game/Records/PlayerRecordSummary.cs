using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Records;

/// <summary>Everything the statistics screen shows, read from the settings and the level list at one moment.</summary>
public sealed record PlayerRecordSummary(
    int LevelsSolved, IReadOnlyList<LevelStanding> Standings, int HintsBought, int LotusEarned, int LotusSpent,
    int DailyStreak, int BestDailyStreak)
{
    public int LevelsAtPar => Standings.Count(standing => standing.IsAtPar);

    /// <summary>Par over moves across the levels with a kept best, as a whole percentage; 0 with none.</summary>
    public int EfficiencyPercent
    {
        get
        {
            long moves = Standings.Sum(standing => (long)standing.BestMoves);
            long par = Standings.Sum(standing => (long)standing.Par);
            return moves == 0 ? 0 : (int)Math.Round(100.0 * par / moves);
        }
    }

    /// <summary>Reads the summary: a level counts as solved as on the level grid (before the next one, with a best
    /// kept, or the whole list done); standings are kept only for levels whose best is known.</summary>
    public static PlayerRecordSummary Read(Engine engine, LevelDataList levels, DateOnly today)
    {
        var settings = engine.Settings;
        levels.LoadLevelNumber(settings);
        var next = levels.LevelIndex;
        var allSolved = LevelRecords.AllLevelsSolved(settings);
        var solved = 0;
        var standings = new List<LevelStanding>();
        for (var index = 0; index < levels.Length; index++)
        {
            var reference = levels[index];
            var name = reference.IsAlive() ? reference.Name : null;
            var best = string.IsNullOrEmpty(name) ? 0 : LevelRecords.BestMoves(settings, name);
            if (index != next && (index < next || best > 0 || allSolved)) solved++;
            if (best > 0 && reference!.Data is { } level) standings.Add(new LevelStanding(index, best, LevelPar.Of(level)));
        }
        var daily = new DailyRecord(settings);
        return new PlayerRecordSummary(solved, standings, PlayerStatistics.HintsBought(settings), PlayerStatistics.LotusEarned(settings),
            PlayerStatistics.LotusSpent(settings), daily.StreakOn(today), daily.BestStreak);
    }
}
