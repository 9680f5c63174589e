namespace Pellix.Puzzle.Solving;

/// <summary>Exact answers about a position: the fewest taps to any solved position with the plan, and how many
/// different solved routes fit a budget. Taps turn as the game turns them, one way.</summary>
/// <remarks>A depth-first search along the water from the first water barrel in row order: each cell the water meets
/// takes one of the rotations its own taps can give it (a cell met again keeps its rotation), and a branch is cut as
/// soon as its taps plus <see cref="TapLowerBounds"/> cannot beat the best found (or the budget). The bounds are
/// worked out once per board and remembered for every state. A solver keeps its buffers between calls; one
/// instance serves one caller at a time.</remarks>
public sealed class PuzzleSolver(long nodeCap = PuzzleSolver.DefaultNodeCap)
{
    /// <summary>About a tenth of a second of search on a desktop machine.</summary>
    public const long DefaultNodeCap = 1_000_000;

    private const int NotOnPath = RouteGraph.NotKept;

    private readonly TapLowerBounds m_bounds = new();
    private RouteGraph m_graph = null!;
    private int[] m_rotationOnPath = [];
    private int[] m_pathState = [];
    private RouteMove[] m_pathMove = [];
    private RouteMove[] m_bestMoves = [];
    private int[] m_bestStates = [];
    private int m_bestLength;
    private int m_best;
    private int m_budget;
    private int m_routes;
    private bool m_counting;
    private long m_nodes;
    private int m_stepLimit;

    public long NodeCap { get; } = nodeCap;

    /// <summary>A budget no route needs more of, so that a count within it is a count whatever the moves: every
    /// cell tapped three times, after which its turns repeat.</summary>
    public static int AnyMoves(PuzzleBoard board) => 3 * board.CellCount;

    /// <summary>The fewest taps from <paramref name="board"/> as it stands to a position whose water reaches an empty
    /// barrel, with a plan that gets there.</summary>
    public Solution Solve(PuzzleBoard board)
    {
        var source = board.Source;
        var startsSolved = board.Walk(source).ReachedTarget;
        var first = Prepare(board, source);
        m_counting = false;
        m_best = int.MaxValue;
        m_bestLength = 0;
        if (first != RouteGraph.Dead) Search(first, 0, 1);
        var found = m_bestLength > 0;
        var status = m_nodes > NodeCap ? SolveStatus.Unknown : found ? SolveStatus.Solved : SolveStatus.Unsolvable;
        return found
            ? new Solution(status, m_best, startsSolved, BestTaps(board), BestRoute(board, source), m_nodes)
            : new Solution(status, -1, startsSolved, [], [], m_nodes);
    }

    /// <summary>How many different routes (cells passed, in order) a position whose water reaches an empty barrel can
    /// have when at most <paramref name="budget"/> taps are made on <paramref name="board"/> as it stands.</summary>
    public RouteCount CountRoutes(PuzzleBoard board, int budget)
    {
        var first = Prepare(board, board.Source);
        m_counting = true;
        m_budget = budget;
        m_routes = 0;
        if (first != RouteGraph.Dead && budget >= 0) Search(first, 0, 1);
        var status = m_nodes > NodeCap ? SolveStatus.Unknown : m_routes > 0 ? SolveStatus.Solved : SolveStatus.Unsolvable;
        return new RouteCount(status, m_routes, m_nodes);
    }

    private int Prepare(PuzzleBoard board, int source)
    {
        m_nodes = 0;
        if (source == PuzzleBoard.NoCell) return RouteGraph.Dead;
        m_graph = new RouteGraph(board);
        m_bounds.Compute(m_graph);
        m_stepLimit = board.StepLimit;
        if (m_rotationOnPath.Length < board.CellCount) m_rotationOnPath = new int[board.CellCount];
        Array.Fill(m_rotationOnPath, NotOnPath, 0, board.CellCount);
        if (m_pathState.Length < m_stepLimit + 1)
        {
            m_pathState = new int[m_stepLimit + 1];
            m_pathMove = new RouteMove[m_stepLimit + 1];
            m_bestStates = new int[m_stepLimit + 1];
            m_bestMoves = new RouteMove[m_stepLimit + 1];
        }
        return m_graph.FirstState(source);
    }

    // `depth` counts the cells the water has handled before this one, the source included; the walk handles at most
    // the board's step limit.
    private void Search(int state, int taps, int depth)
    {
        if (++m_nodes > NodeCap || depth >= m_stepLimit) return;
        var bound = m_bounds[state];
        if (bound >= TapLowerBounds.Unreachable || !Fits(taps + bound)) return;
        var cell = RouteGraph.CellOf(state);
        Span<RouteMove> moves = stackalloc RouteMove[4];
        var metBefore = m_rotationOnPath[cell] != NotOnPath;
        var count = m_graph.MovesKeeping(state, m_rotationOnPath[cell], moves);
        SortByPromise(moves[..count]);
        m_pathState[depth] = state;
        for (var i = 0; i < count; i++)
        {
            var move = moves[i];
            var total = taps + move.Taps;
            if (!Fits(total + BoundAfter(move))) continue;
            m_pathMove[depth] = move;
            if (move.Next == RouteGraph.Goal)
            {
                Reached(total, depth);
                continue;
            }
            if (!metBefore) m_rotationOnPath[cell] = move.QuarterTurns;
            Search(move.Next, total, depth + 1);
            if (!metBefore) m_rotationOnPath[cell] = NotOnPath;
            if (m_nodes > NodeCap) return;
        }
    }

    private bool Fits(int taps) => m_counting ? taps <= m_budget : taps < m_best;

    private int BoundAfter(RouteMove move) => move.Next == RouteGraph.Goal ? 0 : m_bounds[move.Next];

    private void Reached(int taps, int depth)
    {
        if (m_counting)
        {
            m_routes++;
            return;
        }
        m_best = taps;
        m_bestLength = depth + 1;
        Array.Copy(m_pathState, m_bestStates, m_bestLength);
        Array.Copy(m_pathMove, m_bestMoves, m_bestLength);
    }

    private void SortByPromise(Span<RouteMove> moves)
    {
        for (var i = 1; i < moves.Length; i++)
            for (var j = i; j > 0 && Promise(moves[j]) < Promise(moves[j - 1]); j--)
                (moves[j], moves[j - 1]) = (moves[j - 1], moves[j]);
    }

    private int Promise(RouteMove move) => move.Taps + BoundAfter(move);

    private List<BoardPosition> BestTaps(PuzzleBoard board)
    {
        var taps = new List<BoardPosition>(m_best);
        for (var depth = 1; depth < m_bestLength; depth++)
        {
            var position = board.PositionOf(RouteGraph.CellOf(m_bestStates[depth]));
            for (var tap = 0; tap < m_bestMoves[depth].Taps; tap++) taps.Add(position);
        }
        return taps;
    }

    private List<RouteCell> BestRoute(PuzzleBoard board, int source)
    {
        var route = new List<RouteCell>(m_bestLength) { new(board.XOf(source), board.YOf(source), board.QuarterTurnsOf(source)) };
        var rotations = new Dictionary<int, int>();
        for (var depth = 1; depth < m_bestLength; depth++)
        {
            var cell = RouteGraph.CellOf(m_bestStates[depth]);
            // A cell met a second time keeps the rotation it took the first time.
            if (!rotations.TryGetValue(cell, out var quarterTurns)) rotations[cell] = quarterTurns = m_bestMoves[depth].QuarterTurns;
            route.Add(new RouteCell(board.XOf(cell), board.YOf(cell), quarterTurns));
        }
        return route;
    }
}
