namespace Pellix.Puzzle.Reasoning;

/// <summary>The rules short of what-ifs, on one <see cref="ReasoningState"/>: the openings rule runs from a queue of
/// nodes whose surroundings changed; the others look at the whole network. Each returns false on a contradiction.</summary>
internal sealed class Deduction
{
    private readonly RouteNetwork m_network;
    private readonly int[] m_queue;
    private readonly bool[] m_queued;
    private readonly int[] m_parent;
    private readonly bool[] m_hasSource;
    private readonly int[] m_targets;
    private readonly int[] m_openEdges;
    private readonly BlockFinder m_blocks;
    private int m_head;
    private int m_count;

    public Deduction(RouteNetwork network)
    {
        m_network = network;
        var nodes = network.NodeCount;
        m_queue = new int[nodes];
        m_queued = new bool[nodes];
        m_parent = new int[nodes];
        m_hasSource = new bool[nodes];
        m_targets = new int[nodes];
        m_openEdges = new int[nodes];
        m_blocks = new BlockFinder(network);
    }

    public void Start(ReasoningState state)
    {
        m_network.StartDomain.CopyTo(state.Domains, 0);
        Array.Clear(state.Edges);
        for (var node = 0; node < m_network.NodeCount; node++) Enqueue(node);
    }

    /// <summary>Forgets the nodes waiting for the openings rule, after a contradiction left them queued.</summary>
    public void Discard()
    {
        while (m_count > 0)
        {
            m_queued[m_queue[m_head]] = false;
            m_head = (m_head + 1) % m_queue.Length;
            m_count--;
        }
        m_head = 0;
    }

    /// <summary>Leaves only <paramref name="mask"/>'s patterns to <paramref name="node"/>.</summary>
    public bool Restrict(ReasoningState state, int node, int mask)
    {
        var domain = state.Domains[node] & mask;
        if (domain == 0) return false;
        if (domain == state.Domains[node]) return true;
        state.Domains[node] = (ushort)domain;
        Enqueue(node);
        return true;
    }

    /// <summary>The openings rule to its fixpoint: every node keeps the patterns its links allow, and a link every
    /// remaining pattern of one end opens (or none does) is opened (or closed).</summary>
    public bool Propagate(ReasoningState state)
    {
        var ok = true;
        while (m_count > 0)
        {
            var node = m_queue[m_head];
            m_head = (m_head + 1) % m_queue.Length;
            m_count--;
            m_queued[node] = false;
            if (ok) ok = Settle(state, node);
        }
        m_head = 0;
        return ok;
    }

    /// <summary>The water ends in one empty barrel: when only one can still take it, it does, and once one does no
    /// other can.</summary>
    public bool EmptyBarrel(ReasoningState state, out bool progress)
    {
        progress = false;
        int candidates = 0, last = -1, onRoute = -1;
        foreach (var target in m_network.Targets)
        {
            if (state.Domains[target] == RouteNetwork.OffRoute) continue;
            candidates++;
            last = target;
            if (!state.MayBeOff(target)) onRoute = target;
        }
        if (candidates == 0) return false;
        if (candidates == 1 && onRoute < 0)
        {
            progress = true;
            return Restrict(state, last, ~RouteNetwork.OffRoute);
        }
        if (onRoute < 0 || candidates == 1) return true;
        foreach (var target in m_network.Targets)
        {
            if (target == onRoute || state.Domains[target] == RouteNetwork.OffRoute) continue;
            progress = true;
            if (!Restrict(state, target, RouteNetwork.OffRoute)) return false;
        }
        return true;
    }

    /// <summary>Loops and early ends, on the pieces the open links join: a link whose opening would close a loop, join
    /// two empty barrels, or bring the water to a barrel while other open pieces stay apart, is closed; once the water
    /// reaches a barrel nothing else is open.</summary>
    public bool Joins(ReasoningState state, out ReasoningRule rule, out bool progress)
    {
        progress = false;
        rule = ReasoningRule.Loop;
        var nodes = m_network.NodeCount;
        for (var node = 0; node < nodes; node++)
        {
            m_parent[node] = node;
            m_hasSource[node] = node == m_network.Source;
            m_targets[node] = m_network.IsTarget[node] && !state.MayBeOff(node) ? 1 : 0;
            m_openEdges[node] = 0;
        }
        var edges = state.Edges;
        var totalOpen = 0;
        for (var edge = 0; edge < edges.Length; edge++)
        {
            if (edges[edge] != ReasoningState.Open) continue;
            int a = Find(m_network.EdgeA[edge]), b = Find(m_network.EdgeB[edge]);
            if (a == b) return false;
            m_parent[b] = a;
            m_hasSource[a] |= m_hasSource[b];
            m_targets[a] += m_targets[b];
            m_openEdges[a] += m_openEdges[b] + 1;
            totalOpen++;
        }
        var sourceRoot = m_network.Source < 0 ? -1 : Find(m_network.Source);
        if (sourceRoot >= 0 && m_targets[sourceRoot] > 0)
        {
            // The route is whole: every other piece is off it.
            rule = ReasoningRule.EarlyEnd;
            if (m_openEdges[sourceRoot] != totalOpen) return false;
            for (var edge = 0; edge < edges.Length; edge++)
                if (edges[edge] == ReasoningState.Unknown && !CloseEdge(state, edge, ref progress)) return false;
            return true;
        }
        var early = false;
        for (var edge = 0; edge < edges.Length; edge++)
        {
            if (edges[edge] != ReasoningState.Unknown) continue;
            int a = Find(m_network.EdgeA[edge]), b = Find(m_network.EdgeB[edge]);
            var loop = a == b;
            var barrels = TargetIn(a, edge, state) && TargetIn(b, edge, state);
            var ends = (a == sourceRoot && TargetIn(b, edge, state) || b == sourceRoot && TargetIn(a, edge, state))
                && m_openEdges[a] + m_openEdges[b] < totalOpen;
            if (!loop && !barrels && !ends) continue;
            early |= !loop;
            if (!CloseEdge(state, edge, ref progress)) return false;
        }
        if (early) rule = ReasoningRule.EarlyEnd;
        return true;
    }

    /// <summary>Every piece on the route lies on some way from the source to a barrel; what lies on none is off it.</summary>
    public bool DeadEnds(ReasoningState state, out bool progress)
    {
        progress = false;
        if (m_network.Source < 0) return false;
        m_blocks.Find(state);
        for (var node = 0; node < m_network.NodeCount; node++)
        {
            if (m_blocks.NodeOnWay(node) || state.Domains[node] == RouteNetwork.OffRoute) continue;
            progress = true;
            if (!Restrict(state, node, RouteNetwork.OffRoute)) return false;
        }
        for (var edge = 0; edge < state.Edges.Length; edge++)
            if (state.Edges[edge] == ReasoningState.Unknown && !m_blocks.EdgeOnWay(edge) && !CloseEdge(state, edge, ref progress)) return false;
        return true;
    }

    // Whether the piece `root` holds a barrel the water could end in through `edge`: one on the route, or a lone
    // barrel at the edge's end.
    private bool TargetIn(int root, int edge, ReasoningState state)
    {
        if (m_targets[root] > 0) return true;
        int a = m_network.EdgeA[edge], b = m_network.EdgeB[edge];
        var end = Find(a) == root ? a : b;
        return m_network.IsTarget[end] && state.Domains[end] != RouteNetwork.OffRoute;
    }

    private bool CloseEdge(ReasoningState state, int edge, ref bool progress)
    {
        progress = true;
        return SetEdge(state, edge, ReasoningState.Closed);
    }

    private int Find(int node)
    {
        while (m_parent[node] != node) node = m_parent[node] = m_parent[m_parent[node]];
        return node;
    }

    private bool Settle(ReasoningState state, int node)
    {
        var domain = (int)state.Domains[node];
        var ports = m_network.PortCount[node];
        var at = node * RouteNetwork.MaxPorts;
        for (var port = 0; port < ports; port++)
        {
            var edge = m_network.PortEdge[at + port];
            if (edge == RouteNetwork.Wall) continue;
            var known = state.Edges[edge];
            if (known == ReasoningState.Open) domain &= RouteNetwork.Using[port];
            else if (known == ReasoningState.Closed) domain &= ~RouteNetwork.Using[port];
        }
        if (domain == 0) return false;
        state.Domains[node] = (ushort)domain;
        for (var port = 0; port < ports; port++)
        {
            var edge = m_network.PortEdge[at + port];
            if (edge == RouteNetwork.Wall || state.Edges[edge] != ReasoningState.Unknown) continue;
            if ((domain & RouteNetwork.Using[port]) == 0) SetEdge(state, edge, ReasoningState.Closed);
            else if ((domain & ~RouteNetwork.Using[port]) == 0) SetEdge(state, edge, ReasoningState.Open);
        }
        return true;
    }

    private bool SetEdge(ReasoningState state, int edge, sbyte value)
    {
        var known = state.Edges[edge];
        if (known == value) return true;
        if (known != ReasoningState.Unknown) return false;
        state.Edges[edge] = value;
        Enqueue(m_network.EdgeA[edge]);
        Enqueue(m_network.EdgeB[edge]);
        return true;
    }

    private void Enqueue(int node)
    {
        if (m_queued[node]) return;
        m_queued[node] = true;
        m_queue[(m_head + m_count) % m_queue.Length] = node;
        m_count++;
    }
}
