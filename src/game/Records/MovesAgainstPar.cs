using System.Globalization;

namespace Pellix.Tavrosk.Records;

/// <summary>How a solve reads against par, in the game's words.</summary>
public static class MovesAgainstPar
{
    public const string Format = "{0} moves, par {1}";
    public const string AtParFormat = "{0} moves, par {1}: at par";

    public static string Describe(int moves, int par) =>
        string.Format(CultureInfo.InvariantCulture, moves <= par ? AtParFormat : Format, moves, par);
}
