using Pellix.Platform;

namespace Pellix.Tavrosk.Records;

/// <summary>Counts kept for the statistics screen under keys of their own beside the wallet, which they never touch:
/// hints bought, lotus earned and spent, and the timer's switch (off unless the player turns it on) with the best
/// time of each level, in tenths of a second.</summary>
public static class PlayerStatistics
{
    public const string HintsBoughtKey = "stats_hints_bought";
    public const string LotusEarnedKey = "stats_lotus_earned";
    public const string LotusSpentKey = "stats_lotus_spent";
    public const string TimerOnKey = "timer_on";
    public const string BestTimeKeyPrefix = "best_time_";

    public static int HintsBought(SettingsStore settings) => settings.GetInt(HintsBoughtKey);

    public static int LotusEarned(SettingsStore settings) => settings.GetInt(LotusEarnedKey);

    public static int LotusSpent(SettingsStore settings) => settings.GetInt(LotusSpentKey);

    public static void CountHintBought(SettingsStore settings) => Add(settings, HintsBoughtKey, 1);

    public static void CountLotusEarned(SettingsStore settings, int value) => Add(settings, LotusEarnedKey, value);

    public static void CountLotusSpent(SettingsStore settings, int value) => Add(settings, LotusSpentKey, value);

    public static bool IsTimerOn(SettingsStore settings) => settings.GetInt(TimerOnKey) == 1;

    public static void SetTimerOn(SettingsStore settings, bool on) => settings.SetInt(TimerOnKey, on ? 1 : 0);

    /// <summary>The fewest tenths of a second the level was solved in while the timer was on; 0 when none is kept.</summary>
    public static int BestTenths(SettingsStore settings, string levelName) => settings.GetInt(BestTimeKeyPrefix + levelName);

    /// <summary>Keeps <paramref name="seconds"/> as the level's best time when the timer is on and it beats the kept one.</summary>
    public static void RecordTime(SettingsStore settings, string levelName, float seconds)
    {
        if (!IsTimerOn(settings) || !float.IsFinite(seconds) || seconds < 0f) return;
        var tenths = (int)Math.Min(Math.Max(1.0, Math.Round(seconds * 10.0)), int.MaxValue);
        var best = BestTenths(settings, levelName);
        if (best == 0 || tenths < best) settings.SetInt(BestTimeKeyPrefix + levelName, tenths);
    }

    /// <summary>Tenths of a second as the game shows a time: 1:05.3.</summary>
    public static string FormatTenths(int tenths) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{tenths / 600}:{tenths / 10 % 60:00}.{tenths % 10}");

    // Counts saturate rather than wrap round to negative.
    private static void Add(SettingsStore settings, string key, int value)
    {
        if (value <= 0) return;
        settings.SetInt(key, (int)Math.Min((long)settings.GetInt(key) + value, int.MaxValue));
    }
}
