using System.Globalization;
using System.Text;
using Pellix.Platform;
using Pellix.Puzzle.Generation;

namespace Pellix.LevelGen;

/// <summary>Writes the shipped levels' figures as a Markdown table, one row per level, so the ramp can be read.</summary>
internal static class RampTable
{
    private const string Header = """
        # Shipped levels, as measured

        Written by `dotnet run --project tools/levelgen`; do not edit. Per level: cells on the water route (a cross counted
        once per pass), the least taps and the spare ones, crosses and teleports (each on the route), pipes off the route,
        how full the framed area is, the corners on the route whose wrong turn still runs at least two cells, the most
        cells a wrong turn runs within the budget and their mean, and the difficulty the set is ordered by.

        | level | route | moves | extra | crosses | teleports | decoys | fill % | choices | longest wrong run | mean wrong run | difficulty |
        | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: |

        """;

    public static void Write(string path, IReadOnlyList<LevelFigures> levels)
    {
        var table = new StringBuilder(Header);
        for (var i = 0; i < levels.Count; i++)
        {
            var f = levels[i];
            table.Append(CultureInfo.InvariantCulture,
                $"| {i + 1} | {f.RouteCells} | {f.Moves} | {f.AdditionalMoves} | {f.Crosses} | {f.Teleports} | {f.Decoys} | {f.Fill} | {f.Choices} | {f.LongestWrongRun} | {f.MeanWrongRun:0.0} | {f.Difficulty:0.0} |\n");
        }
        var bytes = Encoding.UTF8.GetBytes(table.ToString());
        AtomicFile.Write(path, bytes);
    }
}
