/*
 * Works out which nodes and links could still carry the route, for the dead-end rule to close the
 * rest. Find walks the graph depth first from the source; NodeOnWay and EdgeOnWay then answer from
 * its marks until the next Find. Visit gets each node's links from LinksOf, stacks them as it
 * meets them, and has PopBlock take off each finished block. The arrays are sized once from the
 * network and reused, so an instance serves one search at a time.
 */
namespace Pellix.Puzzle.Reasoning;

/// <summary>Which nodes and links lie on some way (a simple path over links not closed) from the source to an empty
/// barrel. With one extra link joining the source to a stand-in for every barrel, those are exactly the nodes and links
/// of the biconnected block that holds that extra link, found by Tarjan's depth-first search.</summary>
internal sealed class BlockFinder
{
    private readonly RouteNetwork m_network;
    private readonly int m_end;
    private readonly int m_edges;
    private readonly int m_special;
    /// <summary>
    /// Zero means not reached yet, so the clock hands out numbers from 1.
    /// </summary>
    private readonly int[] m_discovered;
    private readonly int[] m_low;
    private readonly int[] m_stack;
    private readonly bool[] m_nodeOnWay;
    private readonly bool[] m_edgeOnWay;
    private readonly int[] m_targetIndex;
    private ReasoningState m_state = null!;
    private int m_time;
    private int m_top;

    public BlockFinder(RouteNetwork network)
    {
        m_network = network;
        m_end = network.NodeCount;
        m_edges = network.EdgeCount;
        m_special = m_edges + network.Targets.Length;
        m_discovered = new int[m_end + 1];
        m_low = new int[m_end + 1];
        m_stack = new int[m_special + 1];
        m_nodeOnWay = new bool[m_end + 1];
        m_edgeOnWay = new bool[m_special + 1];
        m_targetIndex = new int[m_end];
        Array.Fill(m_targetIndex, -1);
        for (var i = 0; i < network.Targets.Length; i++) m_targetIndex[network.Targets[i]] = i;
    }

    public bool NodeOnWay(int node) => m_nodeOnWay[node];

    public bool EdgeOnWay(int edge) => m_edgeOnWay[edge];

    /// <summary>
    /// Needs a network with a source. The source is marked even when no barrel can be reached,
    /// since the extra link is then a block alone and marks no node.
    /// </summary>
    public void Find(ReasoningState state)
    {
        m_state = state;
        Array.Clear(m_discovered);
        Array.Clear(m_nodeOnWay);
        Array.Clear(m_edgeOnWay);
        m_time = 0;
        m_top = 0;
        Visit(m_network.Source, -1);
        m_nodeOnWay[m_network.Source] = true;
    }

    private void Visit(int node, int parentEdge)
    {
        m_discovered[node] = m_low[node] = ++m_time;
        // Each call holds its own list, because the recursion runs while the loop is still reading
        // it.
        Span<(int Node, int Edge)> links = stackalloc (int, int)[Math.Max(RouteNetwork.MaxPorts + 2, m_network.Targets.Length + 1)];
        var count = LinksOf(node, links);
        for (var i = 0; i < count; i++)
        {
            var (next, edge) = links[i];
            // Compared by link, not by node, so a second link between the same two nodes still
            // counts as a cycle.
            if (edge == parentEdge) continue;
            if (m_discovered[next] == 0)
            {
                m_stack[m_top++] = edge;
                Visit(next, edge);
                m_low[node] = Math.Min(m_low[node], m_low[next]);
                // Nothing below next reaches above node, so the links stacked from this one up
                // form a whole block.
                if (m_low[next] >= m_discovered[node]) PopBlock(edge);
            }
            else if (m_discovered[next] < m_discovered[node])
            {
                // Stacked only from the later end, so that no link is stacked twice.
                m_stack[m_top++] = edge;
                m_low[node] = Math.Min(m_low[node], m_discovered[next]);
            }
        }
    }

    private void PopBlock(int last)
    {
        var start = m_top;
        while (m_stack[--start] != last) { }
        var holdsSpecial = false;
        for (var i = start; i < m_top; i++) holdsSpecial |= m_stack[i] == m_special;
        if (holdsSpecial)
            for (var i = start; i < m_top; i++)
            {
                var edge = m_stack[i];
                m_edgeOnWay[edge] = true;
                if (edge < m_edges)
                {
                    m_nodeOnWay[m_network.EdgeA[edge]] = true;
                    m_nodeOnWay[m_network.EdgeB[edge]] = true;
                }
                else if (edge < m_special) m_nodeOnWay[m_network.Targets[edge - m_edges]] = true;
            }
        m_top = start;
    }

    private int LinksOf(int node, Span<(int Node, int Edge)> links)
    {
        var count = 0;
        if (node == m_end)
        {
            // The stand-in barrel's links: the source's extra link, and the barrels still possible.
            links[count++] = (m_network.Source, m_special);
            foreach (var target in m_network.Targets)
                if (m_state.Domains[target] != RouteNetwork.OffRoute) links[count++] = (target, m_edges + m_targetIndex[target]);
            return count;
        }
        var at = node * RouteNetwork.MaxPorts;
        for (var port = 0; port < m_network.PortCount[node]; port++)
        {
            var edge = m_network.PortEdge[at + port];
            if (edge == RouteNetwork.Wall || m_state.Edges[edge] == ReasoningState.Closed) continue;
            links[count++] = (m_network.OtherEnd(edge, node), edge);
        }
        // Both ends give this link the same number, which lets Visit recognise the link it came
        // by.
        if (m_targetIndex[node] >= 0 && m_state.Domains[node] != RouteNetwork.OffRoute) links[count++] = (m_end, m_edges + m_targetIndex[node]);
        if (node == m_network.Source) links[count++] = (m_end, m_special);
        return count;
    }
}
