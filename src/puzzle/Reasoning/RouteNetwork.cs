
namespace Pellix.Puzzle.Reasoning;

/// <summary>A board as the reasoner sees it: every piece water could pass is a node with ports (its sides, or a
/// teleport's jump to its partner), every two ports that face each other are joined by a link, and a node's domain is
/// the set of ways its ports can carry water (a pattern: a bit per port used; 0 is off the route). A cross is two
/// nodes, one across and one down, since it can be passed once each way.</summary>
/// <remarks>Water never runs back along a link it came by (every piece lets it out where the reverse would come in,
/// and nothing flows into the source), so a route uses each link at most once: a route is exactly a choice of open
/// links that forms one path from the source to an empty barrel.</remarks>
internal sealed class RouteNetwork
{
    public const int Wall = -1;
    public const int JumpSide = 4;
    public const int OffRoute = 1;
    public const int MaxPorts = 4;

    /// <summary>Patterns (0 to 15) that use port p, for p = 0 to 3.</summary>
    public static readonly ushort[] Using = [0xAAAA, 0xCCCC, 0xF0F0, 0xFF00];

    private readonly List<int> m_nodeCell = new();
    private readonly List<byte> m_portCount = new();
    private readonly List<int> m_portEdge = new();
    private readonly List<byte> m_portSide = new();
    private readonly List<ushort> m_startDomain = new();
    private readonly List<(int A, int B)> m_edges = new();

    public RouteNetwork(PuzzleBoard board)
    {
        Board = board;
        CellFirstNode = new int[board.CellCount];
        CellNodeCount = new int[board.CellCount];
        var teleports = Enumerable.Range(0, board.CellCount).Count(c => board.KindOf(c) == CellType.TeleportPipe);
        Supported = teleports is 0 or 1 or 2;
        var source = board.Source;
        var targets = new List<int>();
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            CellFirstNode[cell] = m_nodeCell.Count;
            var quarterTurns = board.QuarterTurnsOf(cell);
            switch (board.KindOf(cell))
            {
                case CellType.StraightPipe:
                    AddNode(cell, [0, 1, 2, 3], OffRoute | Bit(0b0101) | Bit(0b1010));
                    break;
                case CellType.CornerPipe:
                    AddNode(cell, [0, 1, 2, 3], OffRoute | Bit(0b0011) | Bit(0b0110) | Bit(0b1100) | Bit(0b1001));
                    break;
                case CellType.CrossPipe:
                    AddNode(cell, [(int)Side.Right, (int)Side.Left], OffRoute | Bit(0b11));
                    AddNode(cell, [(int)Side.Up, (int)Side.Down], OffRoute | Bit(0b11));
                    break;
                case CellType.TeleportPipe when teleports == 2:
                    AddNode(cell, [(int)Openings.Facing(quarterTurns), JumpSide], OffRoute | Bit(0b11));
                    break;
                case CellType.WaterBarrel when cell == source:
                    Source = AddNode(cell, [(int)Openings.Facing(quarterTurns)], Bit(0b1));
                    break;
                case CellType.EmptyBarrel:
                    targets.Add(AddNode(cell, [0, 1, 2, 3], OffRoute | Bit(0b0001) | Bit(0b0010) | Bit(0b0100) | Bit(0b1000)));
                    break;
            }
            CellNodeCount[cell] = m_nodeCell.Count - CellFirstNode[cell];
        }
        Targets = [.. targets];
        IsTarget = new bool[NodeCount];
        foreach (var target in Targets) IsTarget[target] = true;
        Link();
        PortEdge = [.. m_portEdge];
        PortSide = [.. m_portSide];
        PortCount = [.. m_portCount];
        NodeCell = [.. m_nodeCell];
        EdgeA = m_edges.Select(e => e.A).ToArray();
        EdgeB = m_edges.Select(e => e.B).ToArray();
        StartDomain = [.. m_startDomain];
        for (var node = 0; node < NodeCount; node++)
            for (var port = 0; port < PortCount[node]; port++)
                if (PortEdge[node * MaxPorts + port] == Wall) StartDomain[node] &= (ushort)~Using[port];
    }

    public PuzzleBoard Board { get; }

    /// <summary>False for a board with more than two teleports, whose jumps do not pair up: the reasoner deduces nothing there.</summary>
    public bool Supported { get; }

    public int NodeCount => m_nodeCell.Count;

    public int EdgeCount => m_edges.Count;

    /// <summary>The source's node, or −1 when the board has no water barrel.</summary>
    public int Source { get; } = -1;

    public int[] Targets { get; }

    public bool[] IsTarget { get; }

    public int[] NodeCell { get; }

    public byte[] PortCount { get; }

    /// <summary>Per node, <see cref="MaxPorts"/> slots: the link at each port, or <see cref="Wall"/>.</summary>
    public int[] PortEdge { get; }

    /// <summary>Per node and port, the side it opens to (<see cref="JumpSide"/> for a teleport's jump).</summary>
    public byte[] PortSide { get; }

    public int[] EdgeA { get; }

    public int[] EdgeB { get; }

    /// <summary>Each node's patterns before any deduction: those that use no walled port.</summary>
    public ushort[] StartDomain { get; }

    public int[] CellFirstNode { get; }

    public int[] CellNodeCount { get; }

    public int OtherEnd(int edge, int node) => EdgeA[edge] == node ? EdgeB[edge] : EdgeA[edge];

    private static ushort Bit(int pattern) => (ushort)(1 << pattern);

    private int AddNode(int cell, int[] sides, int domain)
    {
        var node = m_nodeCell.Count;
        m_nodeCell.Add(cell);
        m_portCount.Add((byte)sides.Length);
        for (var port = 0; port < MaxPorts; port++)
        {
            m_portEdge.Add(Wall);
            m_portSide.Add(port < sides.Length ? (byte)sides[port] : byte.MaxValue);
        }
        m_startDomain.Add((ushort)domain);
        return node;
    }

    private void Link()
    {
        var jumps = new List<(int Node, int Port)>();
        for (var node = 0; node < NodeCount; node++)
            for (var port = 0; port < m_portCount[node]; port++)
            {
                var side = m_portSide[node * MaxPorts + port];
                if (side == JumpSide)
                {
                    jumps.Add((node, port));
                    continue;
                }
                var neighbour = Board.NeighbourOf(m_nodeCell[node], (Side)side);
                // Each pair of facing ports is linked once, from the lower cell.
                if (neighbour == PuzzleBoard.NoCell || neighbour < m_nodeCell[node]) continue;
                if (FindPort(neighbour, (int)Sides.Opposite((Side)side)) is { } other) Join((node, port), other);
            }
        if (jumps.Count == 2) Join(jumps[0], jumps[1]);
    }

    private (int Node, int Port)? FindPort(int cell, int side)
    {
        for (var node = CellFirstNode[cell]; node < m_nodeCell.Count && m_nodeCell[node] == cell; node++)
            for (var port = 0; port < m_portCount[node]; port++)
                if (m_portSide[node * MaxPorts + port] == side) return (node, port);
        return null;
    }

    private void Join((int Node, int Port) a, (int Node, int Port) b)
    {
        var edge = m_edges.Count;
        m_edges.Add((a.Node, b.Node));
        m_portEdge[a.Node * MaxPorts + a.Port] = edge;
        m_portEdge[b.Node * MaxPorts + b.Port] = edge;
    }
}
