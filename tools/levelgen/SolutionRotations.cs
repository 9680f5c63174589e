using Pellix.Tavrosk;
using Pellix.Tavrosk.PuzzleModel;

namespace Pellix.LevelGen;

/// <summary>Finds, for every element of a planned path, a rotation at which it takes the water from the cell before
/// it and sends it to the cell after it, by the puzzle model's rules.</summary>
internal static class SolutionRotations
{
    /// <summary>One rotation (degrees) per path entry (a cross gets one that serves both its passages), or null when
    /// some element cannot join its neighbours on the path.</summary>
    public static int[]? Find(PuzzleBoard board, Route route, Random random)
    {
        var fitting = new Dictionary<BoardPosition, List<int>>();
        for (var i = 0; i < route.Length; i++)
        {
            var cell = route.Cells[i];
            var index = board.IndexOf(cell.x, cell.y);
            var from = i == 0 ? index : board.IndexOf(route.Cells[i - 1].x, route.Cells[i - 1].y);
            var to = i == route.Length - 1 ? PuzzleBoard.NoCell : board.IndexOf(route.Cells[i + 1].x, route.Cells[i + 1].y);
            var fits = QuarterTurns.All.Where(r => Fits(board, index, r / 90, from, to, isSource: i == 0)).ToList();
            fitting[cell] = fitting.TryGetValue(cell, out var earlier) ? earlier.Intersect(fits).ToList() : fits;
        }
        if (fitting.Values.Any(options => options.Count == 0)) return null;
        var chosen = new Dictionary<BoardPosition, int>();
        foreach (var cell in route.Cells.Distinct()) chosen[cell] = fitting[cell][random.Next(fitting[cell].Count)];
        return route.Cells.Select(cell => chosen[cell]).ToArray();
    }

    private static bool Fits(PuzzleBoard board, int cell, int quarterTurns, int from, int to, bool isSource)
    {
        if (Pellix.Tavrosk.PuzzleModel.QuarterTurns.Standing(board.KindOf(cell), quarterTurns) != quarterTurns) return false;
        // Nothing flows into the source; the target has no way out.
        if (!isSource && !board.Takes(cell, from, quarterTurns)) return false;
        return to == PuzzleBoard.NoCell || board.Downstream(cell, from, quarterTurns, out _) == to;
    }
}
