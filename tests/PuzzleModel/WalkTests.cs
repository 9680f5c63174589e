/*
 * Pins down how water runs over a puzzle board as it lies, and what changes that board. Most tests
 * parse a board from text, walk it once and compare the visited cells, the reason the walk ended
 * or the recorded steps. Others mark cells as turning, tap single cells, or convert level data
 * into a board, so the rules for openings, taps and rotations that the walk relies on are covered
 * here too.
 */
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.PuzzleModel;

public sealed class WalkTests
{
    /// <summary>
    /// Writes the walked cells as \"(x, y)\" separated by spaces, the form used in Walks. It walks
    /// the board afresh on every call, so it shows the state at that moment.
    /// </summary>
    private static string Route(PuzzleBoard board) => BruteForce.RouteText(board, board.Walk());

    /// <summary>
    /// A cell that does not let the water in is left out of the route: Refused and ClosedEnd both
    /// stop at the last cell that took water. A teleport without a partner does take the water, so
    /// it is in the route and the end is NoPartner. Refused means a piece stands there but is not
    /// open to that side; ClosedEnd means the water meets an empty cell or the board's edge.
    /// </summary>
    public static TheoryData<string, string[], string, WalkEnd> Walks => new()
    {
        { "along a line into the target", ["W0 S0 S2 E."], "(0, 0) (1, 0) (2, 0) (3, 0)", WalkEnd.Target },
        { "stopped by a pipe turned across", ["W0 S1 E."], "(0, 0)", WalkEnd.Refused },
        { "off the board", ["W2 E."], "(0, 0)", WalkEnd.ClosedEnd },
        { "onto an empty cell", ["W0 .. E."], "(0, 0)", WalkEnd.ClosedEnd },
        { "out of a corner's other opening", ["W0 C2 ..", ".. C0 E."], "(0, 0) (1, 0) (1, 1) (2, 1)", WalkEnd.Target },
        {
            "twice through a cross, once along each axis", [".. C3 C2 ..", "W0 X0 C1 ..", ".. C0 S0 E."],
            "(0, 1) (1, 1) (2, 1) (2, 0) (1, 0) (1, 1) (1, 2) (2, 2) (3, 2)", WalkEnd.Target
        },
        { "in at a teleport's opening and out of its partner's", ["W0 T2 ..", "T0 E. .."], "(0, 0) (1, 0) (0, 1) (1, 1)", WalkEnd.Target },
        { "into a teleport from a side it does not open to", ["W0 T0 ..", "T0 E. .."], "(0, 0)", WalkEnd.Refused },
        { "into a teleport without a partner", ["W0 T2 E."], "(0, 0) (1, 0)", WalkEnd.NoPartner },
        { "from a source with nothing in front of it", ["W0"], "(0, 0)", WalkEnd.ClosedEnd },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_water_goes_from_the_source_cell_by_cell_until_it_stops(string name, string[] rows, string route, WalkEnd end)
    {
        var board = BoardText.Parse(rows);

        var path = board.Walk();

        Assert.True(route == Route(board), name);
        Assert.Equal(end, path.End);
        Assert.Equal(end == WalkEnd.Target, path.ReachedTarget);
    }

    [Fact]
    public void Each_step_names_the_cell_the_water_came_from_and_the_source_itself()
    {
        var board = BoardText.Parse("W0 T2 ..", "T0 E. ..");

        var steps = board.Walk().Steps.ToArray();

        // Each pair is a cell index and the index the water came from, counted row by row, so on
        // this board of width 3 the cell (0, 1) is 3. The step (3, 1) is the jump from the
        // teleport at 1 to its partner, which is no neighbour, and the source gives itself as
        // origin.
        Assert.Equal([new(0, 0), new(1, 0), new(3, 1), new(4, 3)], steps);
    }

    [Fact]
    public void A_pipe_in_the_middle_of_its_turn_takes_no_water_but_a_teleport_does()
    {
        var board = BoardText.Parse("W0 S0 T2 ..", ".. .. T0 E.");
        board.SetTurning(2, 0, true);
        Assert.Equal(WalkEnd.Target, board.Walk().End);

        // The teleport's turning mark from above is still set, so the pipe alone is what now stops
        // the water at the source.
        board.SetTurning(1, 0, true);
        Assert.Equal("(0, 0)", Route(board));
    }

    [Fact]
    public void Without_a_water_barrel_there_is_nothing_to_walk()
    {
        var path = BoardText.Parse("S0 E.").Walk();

        // The missing source is reported as an end of its own with an empty path, not as an
        // exception.
        Assert.Equal((WalkEnd.NoSource, 0), (path.End, path.Length));
    }

    /// <summary>
    /// Starting at 3 shows the wrap: a tapped pipe goes from 3 to 0, not to 4. Barrels, teleports
    /// and empty cells return false from Tap and keep their rotation.
    /// </summary>
    [Theory]
    [InlineData(CellType.StraightPipe, true, 0)]
    [InlineData(CellType.CornerPipe, true, 0)]
    [InlineData(CellType.CrossPipe, true, 0)]
    [InlineData(CellType.WaterBarrel, false, 3)]
    [InlineData(CellType.TeleportPipe, false, 3)]
    [InlineData(CellType.EmptyBarrel, false, 0)]
    [InlineData(CellType.None, false, 3)]
    public void A_tap_turns_pipes_a_quarter_and_leaves_barrels_and_teleports_standing(CellType kind, bool turns, int after)
    {
        // Laid out at three quarter turns; the empty barrel stands at 0 whatever it is laid out at.
        var board = new PuzzleBoard(1, 1);
        board.Set(0, 0, kind, 3);

        Assert.Equal(turns, board.Tap(0, 0));
        Assert.Equal(after, board[0, 0].QuarterTurns);
    }

    [Fact]
    public void A_level_becomes_a_board_of_its_own_size_with_rotations_in_quarter_turns()
    {
        var level = new LevelData();
        // Level data is addressed by row and column, the board by x and y. Two rows of three
        // columns become a board of width 3 and height 2, and the cell at row 1, column 2 is found
        // at board[2, 1].
        level.ResetMapSize(2, 3);
        level.SetCell(0, 0, new CellData(CellType.WaterBarrel, 90, 0));
        level.SetCell(0, 1, new CellData(CellType.EmptyBarrel, 180, 0));
        level.SetCell(1, 2, new CellData(CellType.CornerPipe, 270, 2));
        // A negative angle is kept as laid; how it opens is the openings table's business.
        level.SetCell(0, 2, new CellData(CellType.StraightPipe, -180, 0));
        level.SetCell(1, 0, new CellData(CellType.CornerPipe, -90, 0));

        var board = LevelPuzzle.FromLevel(level);

        Assert.Equal((3, 2), (board.Width, board.Height));
        Assert.Equal(new PuzzleCell(CellType.WaterBarrel, 1, 0), board[0, 0]);
        // An empty barrel comes out at 0 even though it was laid at 180 degrees. The other pieces
        // get their angle divided by 90, sign included: 270 gives 3 and -180 gives -2.
        Assert.Equal(new PuzzleCell(CellType.EmptyBarrel, 0, 0), board[1, 0]);
        Assert.Equal(new PuzzleCell(CellType.CornerPipe, 3, 2), board[2, 1]);
        Assert.Equal(new PuzzleCell(CellType.StraightPipe, -2, 0), board[2, 0]);
        Assert.Equal(new PuzzleCell(CellType.CornerPipe, -1, 0), board[0, 1]);
        // Row 1, column 1 was never set and becomes an empty cell.
        Assert.Equal(new PuzzleCell(CellType.None, 0, 0), board[1, 1]);
    }
}
