using System.Globalization;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>How the bars write a number: whole up to five digits, in thousands or millions beyond, so that every value
/// a 32-bit counter can hold stays short enough to read in its card at any window shape.</summary>
public static class BarNumber
{
    private const long WholeBelow = 100_000;
    private const long ThousandsBelow = 100_000_000;

    public static string Format(int value)
    {
        var size = Math.Abs((long)value);
        var text = size < WholeBelow ? size.ToString(CultureInfo.InvariantCulture)
            : size < ThousandsBelow ? (size / 1_000).ToString(CultureInfo.InvariantCulture) + "K"
            : (size / 1_000_000).ToString(CultureInfo.InvariantCulture) + "M";
        return value < 0 ? "-" + text : text;
    }
}
