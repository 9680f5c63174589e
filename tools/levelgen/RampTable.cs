using System.Globalization;
using System.Text;
using Pellix.Platform;

namespace Pellix.LevelGen;

/// <summary>Writes the shipped levels' figures as Markdown, one row per level and then one per block of ten, so the
/// ramp can be read: first the grade and what the reasoner needed, then the board's own figures.</summary>
internal static class RampTable
{
    private const int Block = 10;

    private const string Header = """
        # Shipped levels, as measured

        Written by `dotnet run --project tools/levelgen`; do not edit. Per level: the grade the reasoner gives it (1 each
        piece from its neighbours, 2 loops, dead ends and early ends too, 3 one or two what-ifs, 4 three or four, 5 five or
        more, 6 a what-if inside a what-if), its steps in all, the steps set off by the wider rules (loops, dead ends, early
        ends), the one-step and the nested what-ifs it needed, and the effort the levels of a grade are ordered by; then
        cells on the water route (a cross counted once per pass), the least taps and the spare ones, crosses and
        teleports, pipes off the route, how full the framed area is, the corners on the route whose wrong turn still runs
        at least two cells, and the most cells a wrong turn runs within the budget.

        | level | grade | steps | wide steps | what-ifs | nested | effort | route | moves | extra | crosses | teleports | decoys | fill % | choices | longest wrong run |
        | ---: | :--- | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: |

        """;

    private const string BlockHeader = """

        ## In blocks of ten

        | levels | mean grade | grades | what-ifs | nested | settled by plain deduction alone |
        | :--- | ---: | :--- | ---: | ---: | ---: |

        """;

    public static void Write(string path, IReadOnlyList<ShippedLevel> levels)
    {
        var table = new StringBuilder(Header);
        for (var i = 0; i < levels.Count; i++)
        {
            var (f, r) = (levels[i].Figures, levels[i].Reasoning);
            table.Append(CultureInfo.InvariantCulture,
                $"| {i + 1} | {r.Grade} | {r.Figures.Steps} | {r.Figures.WideRules} | {r.Figures.WhatIfs} | {r.Figures.NestedWhatIfs} | {r.Effort} | {f.RouteCells} | {f.Moves} | {f.AdditionalMoves} | {f.Crosses} | {f.Teleports} | {f.Decoys} | {f.Fill} | {f.Choices} | {f.LongestWrongRun} |\n");
        }
        table.Append(BlockHeader);
        for (var start = 0; start < levels.Count; start += Block)
        {
            var block = levels.Skip(start).Take(Block).Select(l => l.Reasoning).ToList();
            var grades = string.Join(" ", block.Select(r => r.Grade.Value));
            table.Append(CultureInfo.InvariantCulture,
                $"| {start + 1}–{start + block.Count} | {block.Average(r => r.Grade.Value):0.0} | {grades} | {block.Sum(r => r.Figures.WhatIfs)} | {block.Sum(r => r.Figures.NestedWhatIfs)} | {block.Count(r => r.Grade.Value <= 2)} |\n");
        }
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(table.ToString()));
    }
}
