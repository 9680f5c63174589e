/*
 * Holds a bit mask per node and a mark per link, copied into scratch states so a what-if's
 * deductions leave the state it started from untouched.
 */
namespace Pellix.Puzzle.Reasoning;

/// <summary>What is known at one moment of reasoning: each node's patterns still possible, and each link's state.</summary>
internal sealed class ReasoningState
{
    public const sbyte Unknown = 0;
    public const sbyte Open = 1;
    public const sbyte Closed = -1;

    public ReasoningState(RouteNetwork network)
    {
        Domains = new ushort[network.NodeCount];
        Edges = new sbyte[network.EdgeCount];
    }

    public ushort[] Domains { get; }

    public sbyte[] Edges { get; }

    /// <summary>
    /// Overwrites in place, so both states must come from the same network.
    /// </summary>
    public void CopyFrom(ReasoningState other)
    {
        other.Domains.CopyTo(Domains, 0);
        other.Edges.CopyTo(Edges, 0);
    }

    /// <summary>
    /// Clearing the lowest set bit leaves zero once one pattern remains: 0b100001 leaves 0b100000,
    /// still open. An empty domain counts as decided too.
    /// </summary>
    public bool IsDecided(int node) => (Domains[node] & (Domains[node] - 1)) == 0;

    public bool MayBeOff(int node) => (Domains[node] & RouteNetwork.OffRoute) != 0;

    public bool AllDecided()
    {
        for (var node = 0; node < Domains.Length; node++)
            if (!IsDecided(node)) return false;
        return true;
    }
}
