using System.Globalization;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Daily;

/// <summary>The puzzle of a calendar day: made on the spot from the date alone by the graded generator, at the grade
/// of the last levels of the list, so that the same date gives the same level on every machine, with no network.</summary>
public static class DailyPuzzle
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The grade of the end of the level list: a what-if inside a what-if.</summary>
    public static readonly LevelGrade Grade = new(LevelGrade.Hardest);

    // The graded generator draws from the seed times its draw count; seeds this small keep that inside 32 bits.
    private const int HighestSeed = int.MaxValue / 64;

    /// <summary>The generator's seed for <paramref name="date"/>: the day's number stirred so that neighbouring days
    /// get unrelated levels; always above the endless seeds, so a daily is never an endless level as well.</summary>
    public static int SeedOf(DateOnly date)
    {
        var mixed = (uint)date.DayNumber * 0x9E3779B1u;
        mixed ^= mixed >> 15;
        mixed *= 0x85EBCA77u;
        mixed ^= mixed >> 13;
        return EndlessSeed.Last + 1 + (int)(mixed % (uint)(HighestSeed - EndlessSeed.Last));
    }

    /// <summary>The day's level; made afresh on each call (a fraction of a second), by a generator of its own.</summary>
    public static LevelData LevelOf(DateOnly date) => LevelPuzzle.ToLevel(new GradedGenerator().Generate(Grade, SeedOf(date)).Made);

    public static string NameOf(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
