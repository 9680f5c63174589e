using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Generation;

/// <summary>Water routes on a board within a budget of taps, followed over the solver's route graph: the routes
/// themselves (to see which pipes let a second one in), and how far a wrong turn off a route carries the water.</summary>
/// <remarks>As in the exact solver, a cell the water meets again keeps the rotation it was given on the way.</remarks>
internal sealed class RouteSearch
{
    private const int NotOnPath = RouteGraph.NotKept;
    private const int MostMoves = 4;

    private readonly PuzzleBoard m_board;
    private readonly RouteGraph m_graph;
    private readonly TapLowerBounds m_bounds = new();
    private readonly int[] m_rotationOnPath;
    private readonly List<int> m_path = new();
    private readonly List<List<int>> m_found = new();
    private int m_limit;
    private bool m_collecting;
    private long m_nodesLeft;

    public RouteSearch(PuzzleBoard board)
    {
        m_board = board;
        m_graph = new RouteGraph(board);
        m_bounds.Compute(m_graph);
        m_rotationOnPath = new int[board.CellCount];
        Array.Fill(m_rotationOnPath, NotOnPath);
    }

    /// <summary>The routes, as the cells the water passes in order, whose taps fit <paramref name="budget"/>; the search
    /// stops once <paramref name="most"/> are found.</summary>
    public List<List<int>> Routes(int budget, int most)
    {
        m_found.Clear();
        m_limit = most;
        m_collecting = true;
        m_nodesLeft = long.MaxValue;
        var source = m_board.Source;
        if (source == PuzzleBoard.NoCell) return m_found;
        m_path.Add(source);
        m_rotationOnPath[source] = m_board.QuarterTurnsOf(source);
        var first = m_graph.FirstState(source);
        if (first != RouteGraph.Dead) Enter(first, budget, 1);
        m_rotationOnPath[source] = NotOnPath;
        m_path.Clear();
        return m_found;
    }

    /// <summary>For each turn <paramref name="route"/> does not take at the cells it passes, while the taps spent on it
    /// so far and the turn's own leave some of <paramref name="budget"/>: how many cells the water then runs through
    /// at most before every way on is closed or too dear, looking at no more than <paramref name="nodes"/> cells.</summary>
    public List<int> WrongTurnRuns(IReadOnlyList<int> route, int budget, long nodes)
    {
        var runs = new List<int>();
        m_found.Clear();
        m_limit = int.MaxValue;
        m_collecting = false;
        Span<RouteMove> moves = stackalloc RouteMove[MostMoves];
        var placed = new List<int>();
        var state = m_graph.FirstState(route[0]);
        m_rotationOnPath[route[0]] = m_board.QuarterTurnsOf(route[0]);
        placed.Add(route[0]);
        for (var i = 1; i < route.Count && state >= 0; i++)
        {
            var cell = route[i];
            var onward = i + 1 < route.Count ? m_graph.Arrive(route[i + 1], cell) : RouteGraph.Goal;
            var count = m_graph.MovesKeeping(state, m_rotationOnPath[cell], moves);
            var next = RouteGraph.Dead;
            var taps = 0;
            for (var m = 0; m < count; m++)
            {
                if (moves[m].Next == onward) (next, taps) = (moves[m].Next, moves[m].Taps);
                else if (moves[m].Next >= 0 && moves[m].Taps <= budget)
                {
                    m_nodesLeft = nodes;
                    var placedHere = Place(cell, moves[m].QuarterTurns);
                    runs.Add(Enter(moves[m].Next, budget - moves[m].Taps, i + 1));
                    if (placedHere) m_rotationOnPath[cell] = NotOnPath;
                }
            }
            if (Place(cell, count > 0 ? RotationFor(moves[..count], onward) : 0)) placed.Add(cell);
            budget -= taps;
            state = next;
        }
        foreach (var cell in placed) m_rotationOnPath[cell] = NotOnPath;
        return runs;
    }

    private static int RotationFor(ReadOnlySpan<RouteMove> moves, int next)
    {
        foreach (var move in moves)
            if (move.Next == next) return move.QuarterTurns;
        return moves[0].QuarterTurns;
    }

    // Returns how many cells the water runs through from this state on its longest way (0 when the cell lets none on).
    private int Enter(int state, int budget, int depth)
    {
        if (m_found.Count >= m_limit || m_nodesLeft-- <= 0) return 0;
        if (m_collecting && m_bounds[state] > budget) return 0;
        var cell = RouteGraph.CellOf(state);
        Span<RouteMove> moves = stackalloc RouteMove[MostMoves];
        var count = m_graph.MovesKeeping(state, m_rotationOnPath[cell], moves);
        var longest = 0;
        var any = false;
        m_path.Add(cell);
        for (var i = 0; i < count; i++)
        {
            var move = moves[i];
            if (move.Taps > budget) continue;
            any = true;
            if (move.Next == RouteGraph.Goal)
            {
                if (m_collecting) m_found.Add([.. m_path]);
                continue;
            }
            if (depth + 1 >= m_board.StepLimit) continue;
            var placedHere = Place(cell, move.QuarterTurns);
            longest = Math.Max(longest, Enter(move.Next, budget - move.Taps, depth + 1));
            if (placedHere) m_rotationOnPath[cell] = NotOnPath;
        }
        m_path.RemoveAt(m_path.Count - 1);
        return any ? longest + 1 : 0;
    }

    private bool Place(int cell, int quarterTurns)
    {
        if (m_rotationOnPath[cell] != NotOnPath) return false;
        m_rotationOnPath[cell] = quarterTurns;
        return true;
    }
}
