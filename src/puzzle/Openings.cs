namespace Pellix.Puzzle;

/// <summary>The one table of each kind's openings by rotation, as a set of sides (bit n for side n).</summary>
/// <remarks>At rotation 0 a straight pipe is open left and right, a corner right and up, a cross and the empty barrel
/// on all four sides, and a teleport and the water barrel only to the right; each quarter turn moves the openings
/// one side on. A rotation below zero (−1 to −3, only from a hand-written level) opens as the elements read it: a
/// straight pipe up and down, as at 90; a cross at −1 on all four sides, but at −2 and −3 only up and down (the arm
/// that takes the row then lies at −90 or −180, which is upright); a corner, a teleport and the water barrel nowhere
/// until they are turned.</remarks>
public static class Openings
{
    private const int Kinds = 7;
    // Eight columns per kind, so that a rotation as laid finds its column by its low three bits: 0 to 3, then 4 as 0,
    // then −3, −2 and −1.
    private const int Rotations = 8;
    private static readonly byte[] m_table = Build();

    /// <summary>The sides open on a <paramref name="kind"/> at <paramref name="quarterTurns"/> (as laid, −3 to 3);
    /// none for an empty cell.</summary>
    public static int Of(CellType kind, int quarterTurns)
    {
        var index = (int)kind;
        return index is >= 0 and < Kinds ? m_table[index * Rotations + (quarterTurns & (Rotations - 1))] : 0;
    }

    public static bool Has(int openings, Side side) => (openings & (1 << (int)side)) != 0;

    /// <summary>The one side a water barrel or a teleport at 0 to 3 opens to (below zero it opens to none).</summary>
    public static Side Facing(int quarterTurns) => (Side)(quarterTurns & 3);

    /// <summary>The first rotation, 0 to 3, at which a <paramref name="kind"/> opens exactly <paramref name="openings"/>;
    /// −1 when none does.</summary>
    public static int RotationOpening(CellType kind, int openings)
    {
        for (var quarterTurns = 0; quarterTurns < 4; quarterTurns++)
            if (Of(kind, quarterTurns) == openings) return quarterTurns;
        return -1;
    }

    /// <summary>The set of <paramref name="sides"/>.</summary>
    public static int OfSides(params Side[] sides)
    {
        var openings = 0;
        foreach (var side in sides) openings |= 1 << (int)side;
        return openings;
    }

    private static byte[] Build()
    {
        var table = new byte[Kinds * Rotations];
        for (var quarterTurns = 0; quarterTurns <= 4; quarterTurns++)
        {
            Fill(table, CellType.StraightPipe, quarterTurns, Side.Left, Side.Right);
            Fill(table, CellType.CornerPipe, quarterTurns, Side.Right, Side.Up);
            Fill(table, CellType.CrossPipe, quarterTurns, Side.Right, Side.Up, Side.Left, Side.Down);
            Fill(table, CellType.TeleportPipe, quarterTurns, Side.Right);
            Fill(table, CellType.WaterBarrel, quarterTurns, Side.Right);
            Fill(table, CellType.EmptyBarrel, quarterTurns, Side.Right, Side.Up, Side.Left, Side.Down);
        }
        for (var quarterTurns = -3; quarterTurns < 0; quarterTurns++)
        {
            Copy(table, CellType.StraightPipe, quarterTurns, CellType.StraightPipe, 1);
            Copy(table, CellType.CrossPipe, quarterTurns, quarterTurns == -1 ? CellType.CrossPipe : CellType.StraightPipe, quarterTurns == -1 ? 0 : 1);
            Copy(table, CellType.EmptyBarrel, quarterTurns, CellType.EmptyBarrel, 0);
        }
        return table;
    }

    private static void Copy(byte[] table, CellType kind, int quarterTurns, CellType asKind, int asQuarterTurns) =>
        table[Column(kind, quarterTurns)] = table[Column(asKind, asQuarterTurns)];

    private static int Column(CellType kind, int quarterTurns) => (int)kind * Rotations + (quarterTurns & (Rotations - 1));

    private static void Fill(byte[] table, CellType kind, int quarterTurns, params Side[] atRest) =>
        table[Column(kind, quarterTurns)] = (byte)OfSides([.. atRest.Select(side => Sides.Turned(side, quarterTurns))]);
}
