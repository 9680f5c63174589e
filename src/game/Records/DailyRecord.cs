using Pellix.Platform;

namespace Pellix.Tavrosk.Records;

/// <summary>What the player has done with the daily puzzles, in the settings: the last day won, with the moves it took,
/// and the streak of days won one after another, with the longest one.</summary>
public sealed class DailyRecord(SettingsStore settings)
{
    public const string LastWonDayKey = "daily_last_won_day";
    public const string LastWonMovesKey = "daily_last_won_moves";
    public const string StreakKey = "daily_streak";
    public const string BestStreakKey = "daily_best_streak";

    /// <summary>Whether <paramref name="date"/> is the last day won.</summary>
    public bool HasWon(DateOnly date) => settings.HasKey(LastWonDayKey) && settings.GetInt(LastWonDayKey) == date.DayNumber;

    /// <summary>The moves of <paramref name="date"/>'s win, or 0 when that day is not won.</summary>
    public int MovesOn(DateOnly date) => HasWon(date) ? settings.GetInt(LastWonMovesKey) : 0;

    /// <summary>The days won in a row up to <paramref name="today"/>; a streak lives on through today until today's
    /// puzzle is won, and is over once a whole day went by without a win.</summary>
    public int StreakOn(DateOnly today)
    {
        if (!settings.HasKey(LastWonDayKey)) return 0;
        var sinceWin = today.DayNumber - settings.GetInt(LastWonDayKey);
        return sinceWin is 0 or 1 ? settings.GetInt(StreakKey) : 0;
    }

    public int BestStreak => settings.GetInt(BestStreakKey);

    /// <summary>The puzzle of <paramref name="date"/> is solved in <paramref name="moves"/>: the first win of the day
    /// carries the streak on from the day before or starts a new one; a later win of the same day keeps its fewest moves.</summary>
    public void RecordWin(DateOnly date, int moves)
    {
        if (HasWon(date))
        {
            if (moves < MovesOn(date)) settings.SetInt(LastWonMovesKey, moves);
            return;
        }
        var streak = HasWon(date.AddDays(-1)) ? settings.GetInt(StreakKey) + 1 : 1;
        settings.SetInt(LastWonDayKey, date.DayNumber);
        settings.SetInt(LastWonMovesKey, moves);
        settings.SetInt(StreakKey, streak);
        if (streak > BestStreak) settings.SetInt(BestStreakKey, streak);
    }
}
