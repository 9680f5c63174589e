using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.LevelGen;

/// <summary>Finds, for every element of a planned path laid out on the board, a rotation at which it takes the water
/// from the cell before it and sends it to the cell after it, asking each element by its own connection rules.</summary>
internal static class SolutionRotations
{

    /// <summary>One rotation per path entry (a cross gets one that serves both its passages), or null when some
    /// element cannot join its neighbours on the path.</summary>
    public static int[]? Find(Map map, Route route, Random random)
    {
        var fitting = new Dictionary<BoardPosition, List<int>>();
        for (var i = 0; i < route.Length; i++)
        {
            var cell = route.Cells[i];
            var element = map.GetElement(cell.x, cell.y);
            if (!element.IsAlive()) return null;
            var from = i == 0 ? cell : route.Cells[i - 1];
            var to = i == route.Length - 1 ? (BoardPosition?)null : route.Cells[i + 1];
            var fits = QuarterTurns.All.Where(r => Fits(element, r, from, to, isSource: i == 0)).ToList();
            fitting[cell] = fitting.TryGetValue(cell, out var earlier) ? earlier.Intersect(fits).ToList() : fits;
        }
        if (fitting.Values.Any(options => options.Count == 0)) return null;
        var chosen = new Dictionary<BoardPosition, int>();
        foreach (var cell in route.Cells.Distinct()) chosen[cell] = fitting[cell][random.Next(fitting[cell].Count)];
        return route.Cells.Select(cell => chosen[cell]).ToArray();
    }

    private static bool Fits(GameplayElement element, int rotation, BoardPosition from, BoardPosition? to, bool isSource)
    {
        element.Initialize(element.x, element.y, rotation);
        if (element.rotation != rotation) return false;
        // Nothing flows into the source; the target has no way out.
        if (!isSource && !element.IsConnected(from.x, from.y)) return false;
        return to is not { } next || element.NextPipePosition(from.x, from.y) == next;
    }
}
