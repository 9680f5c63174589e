namespace Pellix.Puzzle;

/// <summary>The puzzle's state without any engine, the position of record: a grid of any width and height, each cell
/// with its kind, rotation in quarter turns as laid (<see cref="QuarterTurns"/>), lotus, and whether it is in the
/// middle of a turn. Cells are numbered x + y × width, row 0 at the top. A tap is a move (<see cref="Tap"/>), kept in
/// <see cref="Moves"/> until <see cref="Undo"/> takes it back; <see cref="Walk(int)"/> sends the water.</summary>
/// <remarks>Teleports pair as the board finds them: each takes the first other teleport in row order, so the two of a
/// level are each other's partner. The position and the moves are plain numbers, so that a position can be written
/// down and played on from where it was.</remarks>
public sealed partial class PuzzleBoard
{
    public const int NoCell = -1;

    private readonly CellType[] m_kinds;
    // Enough for any level's budget of moves without growing during play.
    private const int MovesReserved = 64;

    private readonly sbyte[] m_quarterTurns;
    private readonly int[] m_lotus;
    private readonly bool[] m_turning;
    private readonly int[] m_neighbours;
    private readonly int[] m_partners;
    private readonly List<PuzzleMove> m_moves = new(MovesReserved);
    private bool m_partnersKnown;

    public PuzzleBoard(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        var cells = width * height;
        m_kinds = new CellType[cells];
        m_quarterTurns = new sbyte[cells];
        m_lotus = new int[cells];
        m_turning = new bool[cells];
        m_partners = new int[cells];
        m_neighbours = new int[cells * 4];
        for (var cell = 0; cell < cells; cell++)
            for (var side = Side.Right; side <= Side.Down; side++)
                m_neighbours[cell * 4 + (int)side] = IndexOf(XOf(cell) + Sides.StepX(side), YOf(cell) + Sides.StepY(side));
        m_steps = new WaterStep[StepLimit];
    }

    public int Width { get; }

    public int Height { get; }

    public int CellCount => m_kinds.Length;

    /// <summary>The most cells one walk handles, the source included: twice the board, since a path may cross a cross
    /// pipe twice. A path that ran in a circle would end here.</summary>
    public int StepLimit => 2 * CellCount + 1;

    /// <summary>A board of the same size and cells, turning flags included; it starts with no moves.</summary>
    public PuzzleBoard Clone()
    {
        var copy = new PuzzleBoard(Width, Height);
        m_kinds.CopyTo(copy.m_kinds, 0);
        m_quarterTurns.CopyTo(copy.m_quarterTurns, 0);
        m_lotus.CopyTo(copy.m_lotus, 0);
        m_turning.CopyTo(copy.m_turning, 0);
        return copy;
    }

    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    /// <summary>The number of cell (x, y), or <see cref="NoCell"/> off the board.</summary>
    public int IndexOf(int x, int y) => Contains(x, y) ? x + y * Width : NoCell;

    public int XOf(int cell) => cell % Width;

    public int YOf(int cell) => cell / Width;

    public BoardPosition PositionOf(int cell) => new(XOf(cell), YOf(cell));

    public PuzzleCell this[int x, int y] => Cell(IndexOf(x, y));

    public PuzzleCell Cell(int cell) => new(m_kinds[cell], m_quarterTurns[cell], m_lotus[cell]);

    public CellType KindOf(int cell) => m_kinds[cell];

    public int QuarterTurnsOf(int cell) => m_quarterTurns[cell];

    public bool IsTurning(int cell) => m_turning[cell];

    /// <summary>The player's moves since the board was laid out, first first: each tap that <see cref="Undo"/> has not
    /// taken back.</summary>
    public IReadOnlyList<PuzzleMove> Moves => m_moves;

    /// <summary>Puts a <paramref name="kind"/> at (x, y), standing as <see cref="QuarterTurns.Standing"/> says.</summary>
    public void Set(int x, int y, CellType kind, int quarterTurns, int lotus = 0)
    {
        var cell = Checked(x, y);
        if (m_kinds[cell] != kind && (kind == CellType.TeleportPipe || m_kinds[cell] == CellType.TeleportPipe)) m_partnersKnown = false;
        m_kinds[cell] = kind;
        m_quarterTurns[cell] = (sbyte)QuarterTurns.Standing(kind, quarterTurns);
        m_lotus[cell] = lotus;
        m_turning[cell] = false;
    }

    /// <summary>Stands the cell at (x, y) at <paramref name="quarterTurns"/>, as the editor and the hint turn it; no
    /// move of the player's.</summary>
    public void SetQuarterTurns(int x, int y, int quarterTurns)
    {
        var cell = Checked(x, y);
        m_quarterTurns[cell] = (sbyte)QuarterTurns.Standing(m_kinds[cell], quarterTurns);
    }

    /// <summary>Marks the cell at (x, y) as in the middle of its turn animation: a pipe then takes no water.</summary>
    public void SetTurning(int x, int y, bool turning) => m_turning[Checked(x, y)] = turning;

    /// <summary>Whether a tap on <paramref name="cell"/> turns it.</summary>
    public bool Turns(int cell) => TapRules.Turns(m_kinds[cell]);

    /// <summary>The player's tap on (x, y): a pipe turns a quarter counter-clockwise (<see cref="QuarterTurns.Tapped"/>)
    /// and the move is kept; false, and nothing kept, for what never turns.</summary>
    public bool Tap(int x, int y)
    {
        var cell = Checked(x, y);
        if (!Turns(cell)) return false;
        var from = m_quarterTurns[cell];
        m_quarterTurns[cell] = (sbyte)QuarterTurns.Tapped(from);
        m_moves.Add(new PuzzleMove(cell, from, m_quarterTurns[cell]));
        return true;
    }

    /// <summary>Takes the last move back: its cell stands exactly as before the tap. False when there is none.</summary>
    public bool Undo(out PuzzleMove move)
    {
        if (m_moves.Count == 0)
        {
            move = default;
            return false;
        }
        move = m_moves[^1];
        m_moves.RemoveAt(m_moves.Count - 1);
        m_quarterTurns[move.Cell] = (sbyte)move.From;
        return true;
    }

    /// <summary>Forgets the moves: the board as it stands becomes the start of the attempt.</summary>
    public void ClearMoves() => m_moves.Clear();

    /// <summary>The first water barrel in row order, or <see cref="NoCell"/>.</summary>
    public int Source => FirstOf(CellType.WaterBarrel);

    /// <summary>The teleport that <paramref name="cell"/> sends water to, or <see cref="NoCell"/>.</summary>
    public int PartnerOf(int cell)
    {
        if (!m_partnersKnown) FindPartners();
        return m_partners[cell];
    }

    /// <summary>The neighbour of <paramref name="cell"/> on <paramref name="side"/>, or <see cref="NoCell"/> off the board.</summary>
    public int NeighbourOf(int cell, Side side) => m_neighbours[cell * 4 + (int)side];

    /// <summary>The side of <paramref name="cell"/> that <paramref name="from"/> touches, or null when it is no neighbour.</summary>
    public Side? SideToward(int cell, int from)
    {
        var at = cell * 4;
        for (var side = 0; side < 4; side++)
            if (m_neighbours[at + side] == from) return (Side)side;
        return null;
    }

    private int FirstOf(CellType kind) => Array.IndexOf(m_kinds, kind);

    private int Checked(int x, int y)
    {
        var cell = IndexOf(x, y);
        if (cell == NoCell) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is off the {Width} × {Height} board.");
        return cell;
    }

    private void FindPartners()
    {
        var first = FirstOf(CellType.TeleportPipe);
        var second = first == NoCell ? NoCell : Array.IndexOf(m_kinds, CellType.TeleportPipe, first + 1);
        for (var cell = 0; cell < m_partners.Length; cell++)
            m_partners[cell] = m_kinds[cell] != CellType.TeleportPipe ? NoCell : cell == first ? second : first;
        m_partnersKnown = true;
    }
}
