using System.Globalization;

namespace Pellix.Tavrosk.Sessions;

/// <summary>The top bar's title for a level of the game's list: where the player stands in it.</summary>
internal static class LevelTitle
{
    public const string Format = "Level {0} of {1}";

    public static string Of(int levelIndex, int levelCount) =>
        string.Format(CultureInfo.InvariantCulture, Format, levelIndex + 1, levelCount);
}
