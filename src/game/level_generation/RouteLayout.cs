using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Lays a planned route's elements on a draft, each at the rotation that carries the water along the route.</summary>
internal static class RouteLayout
{
    /// <summary>Places the route's elements and returns, per cell, the rotation the solution needs (−1 off the route).</summary>
    public static int[] Lay(PuzzleDraft draft, PlannedRoute route)
    {
        var solution = new int[draft.CellCount];
        Array.Fill(solution, -1);
        var visits = route.Visits;
        for (var i = 0; i < visits.Count; i++)
        {
            var (cell, entry, exit) = visits[i];
            var (kind, rotation) = i == 0 ? (CellType.WaterBarrel, exit)
                : i == visits.Count - 1 ? (CellType.EmptyBarrel, 0)
                : entry < 0 ? (CellType.TeleportPipe, exit)
                : exit < 0 ? (CellType.TeleportPipe, entry)
                : solution[cell] >= 0 ? (CellType.CrossPipe, 0)
                : exit == Sides.Opposite(entry) ? (CellType.StraightPipe, entry & 1)
                : (CellType.CornerPipe, exit == ((entry + 1) & 3) ? entry : exit);
            draft.Set(cell, kind, rotation);
            solution[cell] = rotation;
        }
        return solution;
    }
}
