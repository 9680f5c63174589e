using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>The fewest taps that bring the water of a laid-out level to an empty barrel by any way at all, found by
/// trying the rotations of every element the water could reach. Each element is asked by its own connection rules,
/// and a turn costs what the editor's minimum-moves rule says.</summary>
/// <remarks>The generator uses it to turn down levels whose decoys or scrambled pipes leave a cheaper way than the
/// recorded solution, so that the level's minimum moves really is the minimum.</remarks>
internal sealed class CheapestSolution
{
    private const long NodeBudget = 5_000_000;

    private readonly Map m_map;
    private readonly LevelData m_level;
    private readonly int m_depthLimit;
    private readonly Dictionary<GameplayElement, int> m_chosen = new();
    private readonly HashSet<(GameplayElement Element, BoardPosition From)> m_entered = new();
    private int m_best;
    private long m_nodes;

    private CheapestSolution(Map map, LevelData level, int bound)
    {
        m_map = map;
        m_level = level;
        m_best = bound;
        // The editor's walk gives up after this many elements, so no longer way would count.
        m_depthLimit = 2 * map.SizeX * map.SizeY + 1;
    }

    /// <summary>The cheapest cost of a solution below <paramref name="bound"/>, null when there is none; throws when
    /// the search grows beyond its budget. The board's elements are left at the level's own rotations.</summary>
    public static int? Below(Map map, LevelData level, WaterBarrel source, int bound)
    {
        var search = new CheapestSolution(map, level, bound);
        try
        {
            search.m_chosen[source] = source.rotation;
            search.Search(source, new BoardPosition(source.x, source.y), 0, 1);
        }
        finally
        {
            search.RestoreRotations();
        }
        return search.m_best < bound ? search.m_best : null;
    }

    private void Search(GameplayElement current, BoardPosition from, int cost, int depth)
    {
        if (++m_nodes > NodeBudget) throw new InvalidOperationException("The cheapest-solution search ran out of budget.");
        if (depth >= m_depthLimit) return;
        Turn(current, m_chosen[current]);
        var next = current.NextPipePosition(from.x, from.y);
        if (next == GameplayElement.InvalidPosition) return;
        var element = m_map.GetElement(next.x, next.y);
        if (!element.IsAlive()) return;
        var here = new BoardPosition(current.x, current.y);
        if (m_chosen.TryGetValue(element, out var fixedRotation))
        {
            Turn(element, fixedRotation);
            if (element.IsConnected(here.x, here.y)) Enter(element, here, cost, depth);
            return;
        }
        var cell = m_level.GetCell(element.y, element.x);
        var exitsTried = new List<BoardPosition>();
        foreach (var rotation in QuarterTurns.All)
        {
            var moves = LevelEditorManager.GetRequiredMoves(cell.m_Type, cell.m_Rotation, rotation, out var canMove);
            if (!canMove || cost + moves >= m_best) continue;
            Turn(element, rotation);
            if (element.rotation != rotation || !element.IsConnected(here.x, here.y)) continue;
            var exit = element.NextPipePosition(here.x, here.y);
            // A straight pipe and its half turn cost the same and join the same cells: one of them is enough.
            if (exitsTried.Contains(exit)) continue;
            exitsTried.Add(exit);
            m_chosen[element] = rotation;
            Enter(element, here, cost + moves, depth);
            m_chosen.Remove(element);
        }
    }

    private void Enter(GameplayElement element, BoardPosition from, int cost, int depth)
    {
        if (element is EmptyBarrel)
        {
            m_best = Math.Min(m_best, cost);
            return;
        }
        // Water that enters an element again from the same side would go round for ever.
        if (!m_entered.Add((element, from))) return;
        Search(element, from, cost, depth + 1);
        m_entered.Remove((element, from));
    }

    private void RestoreRotations()
    {
        for (var y = 0; y < m_map.SizeY; y++)
            for (var x = 0; x < m_map.SizeX; x++)
                if (m_map.GetElement(x, y) is { } element) Turn(element, (int)m_level.GetCell(y, x).m_Rotation);
    }

    private static void Turn(GameplayElement element, int rotation)
    {
        if (element.rotation != rotation) element.Initialize(element.x, element.y, rotation);
    }
}
