/*
 * Checks how two teleports act as one channel: water that enters the opening of one continues at
 * the other and leaves through that one's opening. Most tests use the shared m_board, which xUnit
 * builds anew for each test because it creates a new instance of the class every time. They ask a
 * teleport for its partner, its connections and its next position, or start a stream in it. Errors
 * and warnings are read from a LogCapture.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

public sealed class TeleportPipeTests
{
    // A teleport at (1, 1) opening up, its partner at (4, 6) opening left, a pipe beside each opening.
    private readonly TestBoard m_board = new(TestBoard.Level(
        (1, 1, CellType.TeleportPipe, 90, 0), (4, 6, CellType.TeleportPipe, 180, 0),
        (1, 0, CellType.StraightPipe, 90, 0), (3, 6, CellType.StraightPipe, 0, 0)));

    /// <summary>
    /// Looked up on every use, so after SetData has laid another level on the same board it returns
    /// the teleport now at (1, 1).
    /// </summary>
    private TeleportPipe Entry => m_board.At<TeleportPipe>(1, 1);
    private TeleportPipe Exit => m_board.At<TeleportPipe>(4, 6);

    [Fact]
    public void Water_entering_through_the_opening_leaves_at_the_partner_and_from_the_partner_leaves_through_the_opening()
    {
        Assert.Same(Exit, Entry.AnotherTeleport);
        Assert.True(Entry.IsConnected(1, 0));
        Assert.Equal((4, 6), (Entry.NextPipePosition(1, 0).x, Entry.NextPipePosition(1, 0).y));
        // (1, 1) is nowhere near (4, 6), yet it connects, because a teleport accepts water from
        // its partner's cell as well as through its opening.
        Assert.True(Exit.IsConnected(1, 1));
        Assert.Equal((3, 6), (Exit.NextPipePosition(1, 1).x, Exit.NextPipePosition(1, 1).y));
    }

    [Fact]
    public void The_stream_goes_in_from_a_neighbour_and_comes_out_from_the_partner()
    {
        Entry.PlayStream(1, 0);
        Exit.PlayStream(1, 1);

        // The clip tells the direction of flow: RTL when water goes in at the opening, LTR when it
        // arrives from the partner and flows out.
        Assert.Equal("RTL", Entry.GetComponent<Animator>()!.PlayingClip!.Name);
        Assert.Equal("LTR", Exit.GetComponent<Animator>()!.PlayingClip!.Name);
    }

    [Fact]
    public void A_position_without_an_element_is_invalid_input_naming_the_missing_element()
    {
        using var log = new LogCapture();

        // Nothing was laid at (3, 5), so each of the two calls logs its own error, and PlayStream
        // leaves the animator without a clip.
        var next = Entry.NextPipePosition(3, 5);
        Entry.PlayStream(3, 5);

        Assert.Equal((-1, -1), (next.x, next.y));

        Assert.Equal(["Invalid Input3,5No GameplayElement exist in this position", "Invalid Input3,5No GameplayElement exist in this position"],
            log.Messages(LogLevel.Error));
        Assert.Null(Entry.GetComponent<Animator>()!.PlayingClip);
        Assert.False(Entry.IsConnected(3, 5));
    }

    [Fact]
    public void A_lone_teleport_warns_at_each_search_and_stops_the_water_with_an_error()
    {
        m_board.Map.SetData(TestBoard.Level((1, 1, CellType.TeleportPipe, 90, 0), (1, 0, CellType.StraightPipe, 90, 0), (2, 1, CellType.StraightPipe, 0, 0)));
        // The frame is stepped before the log is opened, so the counts below cover only the two
        // calls that follow.
        m_board.Engine.Step(TestBoard.Frame);
        using var log = new LogCapture();

        // (2, 1) holds a pipe but is not at the opening. Without a partner both calls warn, and
        // the request for a next position adds one error, because the water has nowhere to go.
        Assert.False(Entry.IsConnected(2, 1));
        var next = Entry.NextPipePosition(1, 0);

        Assert.Equal((-1, -1), (next.x, next.y));
        Assert.Equal(["Another Teleport Not Exist", "Another Teleport Not Exist"], log.Messages(LogLevel.Warning));
        Assert.Equal(["No other teleport pipe exists. So no next position exist."], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void With_more_than_two_each_takes_the_first_other_one_in_the_engines_order()
    {
        var board = new TestBoard(TestBoard.Level((0, 0, CellType.TeleportPipe, 0, 0), (5, 0, CellType.TeleportPipe, 0, 0), (0, 8, CellType.TeleportPipe, 0, 0)));

        // The choice need not be mutual: the teleports at (0, 0) and (5, 0) choose each other,
        // while the third, at (0, 8), also points to (0, 0).
        Assert.Same(board.At<TeleportPipe>(5, 0), board.At<TeleportPipe>(0, 0).AnotherTeleport);
        Assert.Same(board.At<TeleportPipe>(0, 0), board.At<TeleportPipe>(5, 0).AnotherTeleport);
        Assert.Same(board.At<TeleportPipe>(0, 0), board.At<TeleportPipe>(0, 8).AnotherTeleport);
    }

    [Fact]
    public void A_teleport_turned_by_code_answers_by_its_new_rotation_at_once()
    {
        // The turn takes the opening from up at 90 to left at 180, so (0, 1) connects and (1, 0)
        // no longer does. Unlike a straight, corner or cross pipe, a teleport answers while it is
        // still turning.
        m_board.Turn(Entry.x, Entry.y);

        Assert.True(Entry.IsRotating);
        Assert.True(Entry.IsConnected(0, 1));
        Assert.False(Entry.IsConnected(1, 0));
    }
}
