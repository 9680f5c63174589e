namespace Pellix.Tavrosk.Sharing;

/// <summary>The symbols of a share code: 32 letters and digits that are hard to mix up (no I, L, O or U), read in
/// either case with I and L taken as 1 and O as 0, and a check symbol that catches any one wrong symbol and almost
/// every pair of neighbours swapped (Luhn's algorithm over 32 symbols).</summary>
public static class CodeAlphabet
{
    public const int Base = 32;
    private const string Symbols = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    public static char SymbolOf(int value) => Symbols[value];

    /// <summary>The value of a typed symbol, or −1 when it is none.</summary>
    public static int ValueOf(char typed)
    {
        var upper = char.ToUpperInvariant(typed);
        if (upper is 'I' or 'L') return 1;
        if (upper == 'O') return 0;
        return upper > 'Z' ? -1 : Symbols.IndexOf(upper);
    }

    /// <summary>The check symbol's value for <paramref name="values"/>.</summary>
    public static int CheckOf(IReadOnlyList<int> values)
    {
        var sum = LuhnSum(values, values.Count, doubleLast: true);
        return (Base - sum % Base) % Base;
    }

    /// <summary>True when the last of <paramref name="values"/> is the check of the ones before it.</summary>
    public static bool IsChecked(IReadOnlyList<int> values) => LuhnSum(values, values.Count, doubleLast: false) % Base == 0;

    private static int LuhnSum(IReadOnlyList<int> values, int count, bool doubleLast)
    {
        var factor = doubleLast ? 2 : 1;
        var sum = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            var addend = factor * values[i];
            sum += addend / Base + addend % Base;
            factor = 3 - factor;
        }
        return sum;
    }
}
