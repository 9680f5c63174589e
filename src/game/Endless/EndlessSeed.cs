using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.Endless;

/// <summary>The seeds endless play runs through, short enough to read out and type: 1 to 99999, one after another,
/// and the current one kept in the settings.</summary>
public static class EndlessSeed
{
    public const string SeedKey = "endless_seed";
    public const int First = 1;
    public const int Last = 99999;

    /// <summary>The seed to play next: the stored one, or the first when none is stored or the stored one is out of range.</summary>
    public static int Load(SettingsStore settings)
    {
        var stored = settings.GetInt(SeedKey);
        return IsValid(stored) ? stored : First;
    }

    public static void Save(SettingsStore settings, int seed) => settings.SetInt(SeedKey, seed);

    /// <summary>The seed after <paramref name="seed"/>; after the last comes the first again.</summary>
    public static int Next(int seed) => seed >= Last ? First : seed + 1;

    /// <summary>Reads a typed seed: digits only (spaces around them allowed), within the range.</summary>
    public static bool TryParse(string text, out int seed)
    {
        var trimmed = text.Trim();
        seed = 0;
        return trimmed.Length > 0 && trimmed.All(char.IsAsciiDigit)
            && int.TryParse(trimmed, NumberStyles.None, CultureInfo.InvariantCulture, out seed) && IsValid(seed);
    }

    private static bool IsValid(int seed) => seed is >= First and <= Last;
}
