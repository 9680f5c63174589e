
namespace Pellix.Puzzle;

/// <summary>The one table of each kind's openings by rotation, as a set of sides (bit n for side n).</summary>
/// <remarks>At rotation 0 a straight pipe is open left and right, a corner right and up, a cross and the empty barrel
/// on all four sides, and a teleport and the water barrel only to the right; each quarter turn moves the openings
/// one side on.</remarks>
public static class Openings
{
    private const int Kinds = 7;
    private static readonly byte[] m_table = Build();

    /// <summary>The sides open on a <paramref name="kind"/> at <paramref name="quarterTurns"/>; none for an empty cell.</summary>
    public static int Of(CellType kind, int quarterTurns)
    {
        var index = (int)kind;
        return index is >= 0 and < Kinds ? m_table[index * 4 + (quarterTurns & 3)] : 0;
    }

    public static bool Has(int openings, Side side) => (openings & (1 << (int)side)) != 0;

    /// <summary>The one side a water barrel or a teleport opens to.</summary>
    public static Side Facing(int quarterTurns) => (Side)(quarterTurns & 3);

    private static byte[] Build()
    {
        var table = new byte[Kinds * 4];
        for (var quarterTurns = 0; quarterTurns < 4; quarterTurns++)
        {
            Fill(table, CellType.StraightPipe, quarterTurns, Side.Left, Side.Right);
            Fill(table, CellType.CornerPipe, quarterTurns, Side.Right, Side.Up);
            Fill(table, CellType.CrossPipe, quarterTurns, Side.Right, Side.Up, Side.Left, Side.Down);
            Fill(table, CellType.TeleportPipe, quarterTurns, Side.Right);
            Fill(table, CellType.WaterBarrel, quarterTurns, Side.Right);
            Fill(table, CellType.EmptyBarrel, quarterTurns, Side.Right, Side.Up, Side.Left, Side.Down);
        }
        return table;
    }

    private static void Fill(byte[] table, CellType kind, int quarterTurns, params Side[] atRest)
    {
        var openings = 0;
        foreach (var side in atRest) openings |= 1 << (int)Sides.Turned(side, quarterTurns);
        table[(int)kind * 4 + quarterTurns] = (byte)openings;
    }
}
