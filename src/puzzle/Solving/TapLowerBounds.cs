namespace Pellix.Puzzle.Solving;

/// <summary>For every search state, the fewest taps from it to an empty barrel if each cell could take a fresh
/// rotation on every passage. A real route passes a cell once (a cross twice, free of taps), so it never costs less:
/// the bound is admissible, and on most boards exact.</summary>
/// <remarks>A shortest-path search backwards from the empty barrels, over the moves of <see cref="RouteGraph"/>.</remarks>
internal sealed class TapLowerBounds
{
    public const int Unreachable = int.MaxValue / 4;
    private const int MovesPerState = 4;

    private readonly PriorityQueue<int, int> m_queue = new();
    private int[] m_bounds = [];
    private int[] m_forwardNext = [];
    private int[] m_forwardTaps = [];
    private int[] m_forwardCount = [];
    private int[] m_reverseStart = [];
    private int[] m_reverseFrom = [];
    private int[] m_reverseTaps = [];

    public int this[int state] => m_bounds[state];

    public void Compute(RouteGraph graph)
    {
        var states = graph.States;
        Reserve(states);
        Array.Fill(m_bounds, Unreachable, 0, states);
        Array.Clear(m_reverseStart, 0, states + 1);
        Span<RouteMove> moves = stackalloc RouteMove[MovesPerState];
        for (var state = 0; state < states; state++)
        {
            var count = graph.Moves(state, moves);
            m_forwardCount[state] = count;
            for (var i = 0; i < count; i++)
            {
                var move = moves[i];
                m_forwardNext[state * MovesPerState + i] = move.Next;
                m_forwardTaps[state * MovesPerState + i] = move.Taps;
                if (move.Next == RouteGraph.Goal) m_bounds[state] = Math.Min(m_bounds[state], move.Taps);
                else m_reverseStart[move.Next + 1]++;
            }
        }
        for (var state = 0; state < states; state++) m_reverseStart[state + 1] += m_reverseStart[state];
        FillReverseEdges(states);
        Settle(states);
    }

    private void FillReverseEdges(int states)
    {
        // m_reverseStart[s] is where the edges into s begin; each is filled by moving it on one edge at a time.
        for (var state = 0; state < states; state++)
            for (var i = 0; i < m_forwardCount[state]; i++)
            {
                var next = m_forwardNext[state * MovesPerState + i];
                if (next == RouteGraph.Goal) continue;
                var slot = m_reverseStart[next]++;
                m_reverseFrom[slot] = state;
                m_reverseTaps[slot] = m_forwardTaps[state * MovesPerState + i];
            }
        for (var state = states; state > 0; state--) m_reverseStart[state] = m_reverseStart[state - 1];
        m_reverseStart[0] = 0;
    }

    private void Settle(int states)
    {
        m_queue.Clear();
        for (var state = 0; state < states; state++)
            if (m_bounds[state] < Unreachable) m_queue.Enqueue(state, m_bounds[state]);
        while (m_queue.TryDequeue(out var state, out var bound))
        {
            if (bound > m_bounds[state]) continue;
            for (var edge = m_reverseStart[state]; edge < m_reverseStart[state + 1]; edge++)
            {
                var before = m_reverseFrom[edge];
                var through = bound + m_reverseTaps[edge];
                if (through >= m_bounds[before]) continue;
                m_bounds[before] = through;
                m_queue.Enqueue(before, through);
            }
        }
    }

    private void Reserve(int states)
    {
        if (m_bounds.Length >= states) return;
        m_bounds = new int[states];
        m_forwardNext = new int[states * MovesPerState];
        m_forwardTaps = new int[states * MovesPerState];
        m_forwardCount = new int[states];
        m_reverseStart = new int[states + 1];
        m_reverseFrom = new int[states * MovesPerState];
        m_reverseTaps = new int[states * MovesPerState];
    }
}
