using System.Globalization;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Daily;

/// <summary>The puzzle of a calendar day: made on the spot from the date alone, at the grade of the end of the level
/// list, so that the same date gives the same level on every machine, with no network.</summary>
public static class DailyPuzzle
{
    public const string DateFormat = "yyyy-MM-dd";

    private static readonly EndlessLevelGenerator Generator = new();

    /// <summary>The generator's seed for <paramref name="date"/>: the day's number stirred so that neighbouring days
    /// get unrelated levels; always above the endless seeds, so a daily is never an endless level as well.</summary>
    public static int SeedOf(DateOnly date)
    {
        var mixed = (uint)date.DayNumber * 0x9E3779B1u;
        mixed ^= mixed >> 15;
        mixed *= 0x85EBCA77u;
        mixed ^= mixed >> 13;
        return EndlessSeed.Last + 1 + (int)(mixed % (uint)(int.MaxValue - EndlessSeed.Last - 1));
    }

    /// <summary>As hard as the late levels.</summary>
    public static LevelGrade Grade => new(LevelGrade.Hardest);

    public static LevelData LevelOf(DateOnly date) => Generator.Generate(SeedOf(date), Grade);

    public static string NameOf(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
