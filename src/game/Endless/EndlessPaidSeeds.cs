using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle.Reasoning;

namespace Pellix.Tavrosk.Endless;

/// <summary>The endless seeds whose level has paid, one set per grade (a seed makes another level at another grade):
/// a seed pays once. Kept in the settings as bits, 32 seeds a key ("endless_paid_GRADE_BLOCK"), so that even every seed
/// of every grade paid stays a small file.</summary>
public static class EndlessPaidSeeds
{
    private const string KeyFormat = "endless_paid_{0}_{1}";
    private const int SeedsPerKey = 32;

    public static bool Has(SettingsStore settings, int seed, LevelGrade grade) =>
        (settings.GetInt(Key(seed, grade)) & Bit(seed)) != 0;

    public static void Add(SettingsStore settings, int seed, LevelGrade grade)
    {
        var key = Key(seed, grade);
        settings.SetInt(key, settings.GetInt(key) | Bit(seed));
    }

    private static string Key(int seed, LevelGrade grade) =>
        string.Format(CultureInfo.InvariantCulture, KeyFormat, grade.Value, (seed - EndlessSeed.First) / SeedsPerKey);

    private static int Bit(int seed) => 1 << ((seed - EndlessSeed.First) % SeedsPerKey);
}
