using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Reads a stored level back into a draft and its hint into a route, to measure levels made elsewhere.</summary>
internal static class LevelReading
{
    public static PuzzleDraft Draft(LevelData level)
    {
        var rows = level.StoredRows.Length;
        var draft = new PuzzleDraft(level.SizeX, rows);
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < level.SizeX; x++)
            {
                var cell = level.GetCell(y, x);
                draft.Set(draft.Cell(x, y), cell.m_Type, LevelDataUtility.ToRotationIndex(cell.m_Rotation), cell.m_Lotus);
            }
        return draft;
    }

    /// <summary>The hint's cells as a route: each side is where the neighbouring hint cell lies, and two hint cells that
    /// are not neighbours are a teleport jump.</summary>
    public static PlannedRoute Route(LevelData level, PuzzleDraft draft)
    {
        var hint = level.Hint;
        var cells = Enumerable.Range(0, hint.Length).Select(i => draft.Cell(hint[i].m_XIndex, hint[i].m_YIndex)).ToList();
        var route = new PlannedRoute();
        for (var i = 0; i < cells.Count; i++)
        {
            var entry = i == 0 ? PlannedRoute.NoSide : SideTowards(draft, cells[i], cells[i - 1]);
            var exit = i == cells.Count - 1 ? PlannedRoute.NoSide : SideTowards(draft, cells[i], cells[i + 1]);
            route.Visits.Add((cells[i], entry, exit));
        }
        return route;
    }

    private static int SideTowards(PuzzleDraft draft, int from, int to)
    {
        for (var side = 0; side < 4; side++)
            if (draft.Neighbour(from, side) == to) return side;
        return PlannedRoute.NoSide;
    }
}
