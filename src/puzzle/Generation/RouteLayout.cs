namespace Pellix.Puzzle.Generation;

/// <summary>Lays a planned route's elements on a board, each at a rotation that carries the water along the route.</summary>
internal static class RouteLayout
{
    private const int OffRoute = -1;

    /// <summary>Places the route's elements and returns, per cell, the rotation the solution gives it (−1 off the route).</summary>
    public static int[] Lay(PuzzleBoard board, PlannedRoute route)
    {
        var solution = new int[board.CellCount];
        Array.Fill(solution, OffRoute);
        var visits = route.Visits;
        for (var i = 0; i < visits.Count; i++)
        {
            var (cell, entry, exit) = visits[i];
            var (kind, openings) = (entry, exit) switch
            {
                (null, { } outlet) when i == 0 => (CellType.WaterBarrel, Openings.OfSides(outlet)),
                (_, null) when i == visits.Count - 1 => (CellType.EmptyBarrel, Openings.Of(CellType.EmptyBarrel, 0)),
                (null, { } outlet) => (CellType.TeleportPipe, Openings.OfSides(outlet)),
                ({ } inlet, null) => (CellType.TeleportPipe, Openings.OfSides(inlet)),
                _ when solution[cell] != OffRoute => (CellType.CrossPipe, Openings.Of(CellType.CrossPipe, 0)),
                ({ } inlet, { } outlet) when outlet == Sides.Opposite(inlet) => (CellType.StraightPipe, Openings.OfSides(inlet, outlet)),
                ({ } inlet, { } outlet) => (CellType.CornerPipe, Openings.OfSides(inlet, outlet)),
                _ => throw new InvalidOperationException("A route visit without sides."),
            };
            // The first rotation of the openings table that opens the cell where the route passes.
            var rotation = Openings.RotationOpening(kind, openings);
            board.Set(board.XOf(cell), board.YOf(cell), kind, rotation);
            solution[cell] = rotation;
        }
        return solution;
    }
}
