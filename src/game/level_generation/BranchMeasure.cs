/*
 * Walks the route's visits once, in order, carrying along the taps still unspent and the cells
 * already passed, so each wrong turn is tried from the state the solution has reached at that
 * pipe. RouteSearch makes the trial runs, and their lengths are gathered into the returned
 * figures.
 */
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Measures the choices along a level's solution: at every corner the water reaches on its way, how far the
/// turn the solution does not take would carry it, within the taps left, before it dies.</summary>
internal static class BranchMeasure
{
    private const int NodesPerBranch = 4000;
    private const int ChoiceRun = 2;

    public static (int Choices, int Longest, double Mean) Measure(PuzzleDraft draft, PlannedRoute route, int budget)
    {
        var search = new RouteSearch(draft);
        // One bit per cell, so cell numbers must stay below 64. A cross is marked by the axis it
        // is passed on, apart from the other cells, since the route may pass it again on the other
        // axis.
        ulong used = 0, acrossUsed = 0, alongUsed = 0;
        int choices = 0, longest = 0, total = 0;
        Span<(int Exit, int Rotation, int Taps)> ways = stackalloc (int, int, int)[2];
        foreach (var (cell, entry, exit) in route.Visits)
        {
            var bit = 1UL << cell;
            var kind = draft.Kinds[cell];
            if (kind == CellType.CrossPipe)
            {
                if (Sides.IsHorizontal(entry)) acrossUsed |= bit;
                else alongUsed |= bit;
                continue;
            }
            used |= bit;
            if (kind != CellType.StraightPipe && kind != CellType.CornerPipe) continue;
            var count = TurnOptions.Of(kind, draft.Rotations[cell], entry, ways);
            // Taken before the loop because the solution's own way may come first and lower
            // budget. With 5 taps left, a solution turn of 2 and a wrong one of 1, the wrong run
            // gets 4 and the next pipe starts from 3.
            var left = budget;
            for (var i = 0; i < count; i++)
            {
                if (ways[i].Exit == exit)
                {
                    budget -= ways[i].Taps;
                    continue;
                }
                if (ways[i].Taps > left) continue;
                var wrong = ways[i].Exit;
                var run = search.Run(draft.Neighbour(cell, wrong), Sides.Opposite(wrong), left - ways[i].Taps, used, acrossUsed, alongUsed, NodesPerBranch);
                longest = Math.Max(longest, run);
                if (run < ChoiceRun) continue;
                choices++;
                total += run;
            }
        }
        return (choices, longest, choices == 0 ? 0 : (double)total / choices);
    }
}
