namespace Pellix.Puzzle.Solving;

/// <summary>The searches' view of a board: a state is water arriving at a cell, through one of its sides (0 to 3) or
/// from its teleport partner elsewhere on the board (4); a move picks the cell's rotation and leads to the next
/// state. Every move is made by the board's own rules.</summary>
internal sealed class RouteGraph(PuzzleBoard board)
{
    public const int Goal = -2;
    public const int Dead = -1;
    public const int EntriesPerCell = 5;
    private const int FromPartner = 4;

    /// <summary>For <see cref="MovesKeeping"/>: the cell is not on the path yet and may take any rotation.</summary>
    public const int NotKept = int.MinValue;

    public PuzzleBoard Board { get; } = board;

    public int States => Board.CellCount * EntriesPerCell;

    public static int CellOf(int state) => state / EntriesPerCell;

    /// <summary>The state of water going from <paramref name="from"/> into <paramref name="cell"/>; <see cref="Dead"/>
    /// when the cell could never take it (it comes from afar, and not from the cell's partner).</summary>
    public int Arrive(int cell, int from)
    {
        if (Board.SideToward(cell, from) is { } side) return cell * EntriesPerCell + (int)side;
        return Board.PartnerOf(cell) == from ? cell * EntriesPerCell + FromPartner : Dead;
    }

    /// <summary>The state the water reaches from the source as it stands, or <see cref="Dead"/>.</summary>
    public int FirstState(int source)
    {
        var next = Board.Downstream(source, source, Board.QuarterTurnsOf(source), out _);
        return next == PuzzleBoard.NoCell ? Dead : Arrive(next, source);
    }

    /// <summary>The ways on from <paramref name="state"/> for each opening the cell's own taps can give it, each at
    /// its cheapest count of taps.</summary>
    public int Moves(int state, Span<RouteMove> moves)
    {
        var cell = CellOf(state);
        var kind = Board.KindOf(cell);
        var rotation = Board.QuarterTurnsOf(cell);
        var count = 0;
        var openingsMet = 0;
        var useful = TapRules.UsefulTaps(kind, rotation);
        for (var taps = 0; taps < useful; taps++)
        {
            // A pipe laid below 0 may open the same way on its way up: the fewest taps are met first.
            var openings = 1 << Openings.Of(kind, rotation);
            if ((openingsMet & openings) == 0) count += MoveAt(state, rotation, taps, moves[count..]);
            openingsMet |= openings;
            rotation = QuarterTurns.Tapped(rotation);
        }
        return count;
    }

    /// <summary>The ways on from <paramref name="state"/> for a path that already stands the cell at
    /// <paramref name="keptQuarterTurns"/>: a cell met again keeps its rotation, free of taps; with
    /// <see cref="NotKept"/>, every way <see cref="Moves"/> gives.</summary>
    public int MovesKeeping(int state, int keptQuarterTurns, Span<RouteMove> moves) =>
        keptQuarterTurns == NotKept ? Moves(state, moves) : MoveAt(state, keptQuarterTurns, 0, moves);

    /// <summary>The way on from <paramref name="state"/> with the cell at <paramref name="quarterTurns"/> for
    /// <paramref name="taps"/>; 1 when there is one (written to <paramref name="moves"/>), else 0.</summary>
    public int MoveAt(int state, int quarterTurns, int taps, Span<RouteMove> moves)
    {
        var cell = CellOf(state);
        var from = FromOf(state);
        if (!Board.Takes(cell, from, quarterTurns)) return 0;
        if (Board.KindOf(cell) == CellType.EmptyBarrel)
        {
            moves[0] = new RouteMove(quarterTurns, taps, Goal);
            return 1;
        }
        var next = Board.Downstream(cell, from, quarterTurns, out _);
        var nextState = next == PuzzleBoard.NoCell ? Dead : Arrive(next, cell);
        if (nextState == Dead) return 0;
        moves[0] = new RouteMove(quarterTurns, taps, nextState);
        return 1;
    }

    private int FromOf(int state)
    {
        var cell = CellOf(state);
        var entry = state % EntriesPerCell;
        return entry == FromPartner ? Board.PartnerOf(cell) : Board.NeighbourOf(cell, (Side)entry);
    }
}
