using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Every water route from the source to the empty barrel that the taps of a budget can make, found by
/// trying the ways on at each cell the water reaches, pruned by a bound that never overestimates the taps still
/// needed (each cell's cheapest way on, with cells allowed to repeat).</summary>
internal sealed class RouteSearch
{
    private const int Unreachable = int.MaxValue / 4;

    private readonly PuzzleDraft m_draft;
    private readonly int m_source;
    private readonly int[] m_partner;
    private readonly int[] m_bound;
    private readonly List<int> m_path = new();
    private readonly List<List<int>> m_found = new();
    private int m_limit;
    private bool m_pruneByBound;
    private int m_nodesLeft;

    public RouteSearch(PuzzleDraft draft)
    {
        m_draft = draft;
        m_source = Array.IndexOf(draft.Kinds, CellType.WaterBarrel);
        m_partner = new int[draft.CellCount];
        Array.Fill(m_partner, -1);
        var teleports = Enumerable.Range(0, draft.CellCount).Where(c => draft.Kinds[c] == CellType.TeleportPipe).ToArray();
        if (teleports.Length == 2) (m_partner[teleports[0]], m_partner[teleports[1]]) = (teleports[1], teleports[0]);
        m_bound = new int[draft.CellCount * 4];
        FillBound();
    }

    /// <summary>The routes, as their cells in water order, that cost at most <paramref name="budget"/> taps; the search
    /// stops once <paramref name="most"/> are found.</summary>
    public List<List<int>> Routes(int budget, int most)
    {
        m_found.Clear();
        m_path.Clear();
        m_limit = most;
        m_pruneByBound = true;
        m_nodesLeft = int.MaxValue;
        if (m_source < 0) return m_found;
        m_path.Add(m_source);
        var outlet = m_draft.Rotations[m_source];
        Enter(m_draft.Neighbour(m_source, outlet), Sides.Opposite(outlet), budget, 1UL << m_source, 0UL, 0UL);
        return m_found;
    }

    /// <summary>How many cells water entering <paramref name="cell"/> from <paramref name="entry"/> can run through, the
    /// empty barrel included, before every way on is closed or too dear; the search looks at most at
    /// <paramref name="nodes"/> cells. The masks hold the cells the water has passed already.</summary>
    public int Run(int cell, int entry, int budget, ulong used, ulong acrossUsed, ulong alongUsed, int nodes)
    {
        m_found.Clear();
        m_path.Clear();
        m_limit = int.MaxValue;
        m_pruneByBound = false;
        m_nodesLeft = nodes;
        return Enter(cell, entry, budget, used, acrossUsed, alongUsed);
    }

    /// <summary>The fewest taps to any solved route by the bound alone (a lower bound of the true minimum).</summary>
    public int LowerBound => m_source < 0 ? Unreachable : BoundAt(m_draft.Neighbour(m_source, m_draft.Rotations[m_source]),
        Sides.Opposite(m_draft.Rotations[m_source]));

    // Returns how many cells the water runs through from here on its longest way.
    private int Enter(int cell, int entry, int budget, ulong used, ulong acrossUsed, ulong alongUsed)
    {
        if (m_found.Count >= m_limit || cell < 0 || m_nodesLeft-- <= 0) return 0;
        if (m_pruneByBound ? BoundAt(cell, entry) > budget : !Accepts(cell, entry, used, acrossUsed, alongUsed)) return 0;
        var kind = m_draft.Kinds[cell];
        var bit = 1UL << cell;
        var longest = 0;
        m_path.Add(cell);
        if (kind == CellType.EmptyBarrel)
        {
            if (m_pruneByBound) m_found.Add([.. m_path]);
        }
        else if (kind == CellType.CrossPipe)
        {
            // A cross carries the water once along each of its lines.
            var horizontal = Sides.IsHorizontal(entry);
            if (((horizontal ? acrossUsed : alongUsed) & bit) == 0)
            {
                longest = Enter(m_draft.Neighbour(cell, Sides.Opposite(entry)), entry, budget, used,
                    horizontal ? acrossUsed | bit : acrossUsed, horizontal ? alongUsed : alongUsed | bit);
            }
        }
        else if ((used & bit) == 0)
        {
            Span<(int Exit, int Rotation, int Taps)> ways = stackalloc (int, int, int)[2];
            var count = TurnOptions.Of(kind, m_draft.Rotations[cell], entry, ways);
            for (var i = 0; i < count; i++)
            {
                var (exit, _, taps) = ways[i];
                if (taps > budget) continue;
                if (exit == TurnOptions.TeleportJump)
                {
                    var partner = m_partner[cell];
                    if (partner < 0 || (used & (1UL << partner)) != 0) continue;
                    m_path.Add(partner);
                    var outlet = m_draft.Rotations[partner];
                    longest = Math.Max(longest, 1 + Enter(m_draft.Neighbour(partner, outlet), Sides.Opposite(outlet), budget,
                        used | bit | (1UL << partner), acrossUsed, alongUsed));
                    m_path.RemoveAt(m_path.Count - 1);
                }
                else longest = Math.Max(longest, Enter(m_draft.Neighbour(cell, exit), Sides.Opposite(exit), budget - taps, used | bit, acrossUsed, alongUsed));
            }
        }
        m_path.RemoveAt(m_path.Count - 1);
        return longest + 1;
    }

    // Whether water entering the cell from that side goes anywhere at all: a pipe or teleport that takes it in and has
    // not carried it yet, or the empty barrel.
    private bool Accepts(int cell, int entry, ulong used, ulong acrossUsed, ulong alongUsed)
    {
        var kind = m_draft.Kinds[cell];
        var bit = 1UL << cell;
        return kind switch
        {
            CellType.EmptyBarrel => true,
            CellType.CrossPipe => ((Sides.IsHorizontal(entry) ? acrossUsed : alongUsed) & bit) == 0,
            CellType.StraightPipe or CellType.CornerPipe => (used & bit) == 0,
            CellType.TeleportPipe => (used & bit) == 0 && entry == m_draft.Rotations[cell],
            _ => false,
        };
    }

    private int BoundAt(int cell, int entry) => cell < 0 ? Unreachable : m_bound[cell * 4 + entry];

    // Relaxed until nothing changes: the least taps from entering a cell on a side to the empty barrel.
    private void FillBound()
    {
        Array.Fill(m_bound, Unreachable);
        Span<(int Exit, int Rotation, int Taps)> ways = stackalloc (int, int, int)[2];
        for (var changed = true; changed;)
        {
            changed = false;
            for (var cell = 0; cell < m_draft.CellCount; cell++)
            {
                for (var entry = 0; entry < 4; entry++)
                {
                    var best = m_draft.Kinds[cell] == CellType.EmptyBarrel ? 0 : Unreachable;
                    var count = TurnOptions.Of(m_draft.Kinds[cell], m_draft.Rotations[cell], entry, ways);
                    for (var i = 0; i < count; i++)
                    {
                        var (exit, _, taps) = ways[i];
                        int next, nextEntry;
                        if (exit == TurnOptions.TeleportJump)
                        {
                            var partner = m_partner[cell];
                            if (partner < 0) continue;
                            next = m_draft.Neighbour(partner, m_draft.Rotations[partner]);
                            nextEntry = Sides.Opposite(m_draft.Rotations[partner]);
                        }
                        else (next, nextEntry) = (m_draft.Neighbour(cell, exit), Sides.Opposite(exit));
                        best = Math.Min(best, taps + BoundAt(next, nextEntry));
                    }
                    if (best >= m_bound[cell * 4 + entry]) continue;
                    m_bound[cell * 4 + entry] = best;
                    changed = true;
                }
            }
        }
    }
}
