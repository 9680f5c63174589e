using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>Plans a random path for a level: a walk from a water barrel that never steps on itself except straight
/// across a straight stretch (which becomes a cross pipe), may jump once between two teleports, and ends in the
/// empty barrel. One try may run into a dead end; the caller tries again.</summary>
internal sealed class RoutePlanner(Random random)
{
    private const double CrossWeight = 8.0;
    private const int SmallestTeleportGap = 3;
    private static readonly BoardPosition[] Directions = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    private readonly List<BoardPosition> m_cells = new();
    private readonly List<CellType> m_kinds = new();
    private readonly Dictionary<BoardPosition, int> m_firstVisit = new();

    public Route? TryPlan(LevelRecipe recipe)
    {
        m_cells.Clear();
        m_kinds.Clear();
        m_firstVisit.Clear();
        var area = PlaceArea(recipe);
        var free = area.Cells.ToList();
        Add(free[random.Next(free.Count)], CellType.WaterBarrel);
        BoardPosition? heading = null;
        int pipes = 0, crosses = 0;
        var teleportAfter = recipe.Teleport ? random.Next(Math.Max(1, recipe.Pipes / 3), 2 * recipe.Pipes / 3 + 1) : -1;
        while (pipes < recipe.Pipes)
        {
            if (pipes == teleportAfter)
            {
                if (!TryJump(area)) return null;
                teleportAfter = -1;
                heading = null;
                continue;
            }
            var moves = Moves(area, heading, recipe, crosses);
            if (moves.Count == 0) return null;
            var (direction, crossing) = Pick(moves);
            var next = Step(Last, direction);
            if (crossing)
            {
                m_kinds[m_firstVisit[next]] = CellType.CrossPipe;
                Add(next, CellType.CrossPipe);
                next = Step(next, direction);
                crosses++;
            }
            Add(next, CellType.None);
            pipes++;
            heading = direction;
        }
        // Two barrels side by side read as joined, though the water never flows from one into the other.
        var ends = Directions.Select(d => Step(Last, d))
            .Where(c => area.Contains(c) && !m_firstVisit.ContainsKey(c) && Distance(c, m_cells[0]) > 1).ToList();
        if (ends.Count == 0 || crosses < recipe.Crosses) return null;
        Add(ends[random.Next(ends.Count)], CellType.EmptyBarrel);
        NameStraightsAndCorners();
        return new Route(m_cells.ToArray(), m_kinds.ToArray());
    }

    private BoardPosition Last => m_cells[^1];

    // Centred on the board, nudged a little so that not every level sits in the same place.
    private Area PlaceArea(LevelRecipe recipe)
    {
        int spareX = Map.DefaultSizeX - recipe.Width, spareY = Map.DefaultSizeY - recipe.Height;
        var x = Math.Clamp(spareX / 2 + random.Next(-1, 2), 0, spareX);
        var y = Math.Clamp(spareY / 2 + random.Next(-1, 2), 0, spareY);
        return new Area(x, y, recipe.Width, recipe.Height);
    }

    private List<(BoardPosition Direction, bool Crossing, double Weight)> Moves(Area area, BoardPosition? heading, LevelRecipe recipe, int crosses)
    {
        var moves = new List<(BoardPosition, bool, double)>();
        foreach (var direction in Directions)
        {
            var next = Step(Last, direction);
            if (!area.Contains(next)) continue;
            if (!m_firstVisit.ContainsKey(next))
            {
                var straightOn = heading is null || heading == direction;
                moves.Add((direction, false, straightOn ? 1.0 : recipe.TurnWeight));
            }
            else if (crosses < recipe.Crosses && CanCross(next, direction, area))
            {
                moves.Add((direction, true, CrossWeight));
            }
        }
        return moves;
    }

    // The water may cross a straight stretch at right angles, onto a free cell beyond it.
    private bool CanCross(BoardPosition cell, BoardPosition direction, Area area)
    {
        var index = m_firstVisit[cell];
        if (index == 0 || index >= m_cells.Count - 1 || m_kinds[index] != CellType.None) return false;
        var before = m_cells[index - 1];
        var after = m_cells[index + 1];
        var alongX = before.y == after.y && Math.Abs(before.x - after.x) == 2;
        var alongY = before.x == after.x && Math.Abs(before.y - after.y) == 2;
        var crossesAtRightAngles = direction.x == 0 ? alongX : alongY;
        var beyond = Step(cell, direction);
        return crossesAtRightAngles && area.Contains(beyond) && !m_firstVisit.ContainsKey(beyond);
    }

    // The water enters a teleport on a free neighbour and comes out of its partner, some way off, onto a free cell.
    private bool TryJump(Area area)
    {
        var entries = Directions.Select(d => Step(Last, d)).Where(c => area.Contains(c) && !m_firstVisit.ContainsKey(c)).ToList();
        if (entries.Count == 0) return false;
        var entry = entries[random.Next(entries.Count)];
        var exits = area.Cells.Where(c => !m_firstVisit.ContainsKey(c) && c != entry
            && Distance(c, entry) >= SmallestTeleportGap
            && Directions.Any(d => Step(c, d) is var beyond && area.Contains(beyond) && !m_firstVisit.ContainsKey(beyond) && beyond != entry)).ToList();
        if (exits.Count == 0) return false;
        Add(entry, CellType.TeleportPipe);
        Add(exits[random.Next(exits.Count)], CellType.TeleportPipe);
        return true;
    }

    private (BoardPosition Direction, bool Crossing) Pick(List<(BoardPosition Direction, bool Crossing, double Weight)> moves)
    {
        var roll = random.NextDouble() * moves.Sum(m => m.Weight);
        foreach (var move in moves)
        {
            roll -= move.Weight;
            if (roll < 0) return (move.Direction, move.Crossing);
        }
        return (moves[^1].Direction, moves[^1].Crossing);
    }

    private void NameStraightsAndCorners()
    {
        for (var i = 1; i < m_cells.Count - 1; i++)
        {
            if (m_kinds[i] != CellType.None) continue;
            var before = m_cells[i - 1];
            var after = m_cells[i + 1];
            m_kinds[i] = before.x == after.x || before.y == after.y ? CellType.StraightPipe : CellType.CornerPipe;
        }
    }

    private void Add(BoardPosition cell, CellType kind)
    {
        m_firstVisit.TryAdd(cell, m_cells.Count);
        m_cells.Add(cell);
        m_kinds.Add(kind);
    }

    private static BoardPosition Step(BoardPosition cell, BoardPosition direction) => new(cell.x + direction.x, cell.y + direction.y);

    private static int Distance(BoardPosition a, BoardPosition b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);
}
