/*
 * Checks how the board lays levels out, answers lookups, passes taps on and replaces one level
 * with another. A test describes its cells with TestBoard.Level, lets TestBoard build the scene,
 * and then asks Map directly or taps through the engine's input. Coordinates come in two orders
 * here, x first in GetCell, GetElement and TestBoard.Level, row first in the indexer and in
 * LevelData, so check the order before copying a call.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.Board;

public sealed class MapTests
{
    [Fact]
    public void Cells_stand_one_unit_apart_rows_running_down_and_know_their_place()
    {
        var board = new TestBoard();
        Assert.Equal((6, 9), (board.Map.SizeX, board.Map.SizeY));
        var cell = board.Map.GetCell(4, 2)!;
        Assert.Equal((4, 2), (cell.cellData.x, cell.cellData.y));
        Assert.Equal(new System.Numerics.Vector3(4, -2, 0), cell.Transform.Position);
        Assert.True(cell.GetComponent<Collider2D>()!.IsTrigger);
    }

    [Fact]
    public void The_indexer_takes_the_row_first()
    {
        // Level takes x first, so the straight pipe stands in column 4 of row 2 and the corner in
        // column 2 of row 4. The two mirrored cells hold different kinds, which makes a swapped
        // index show up as the wrong type.
        var board = new TestBoard(TestBoard.Level((4, 2, CellType.StraightPipe, 0, 0), (2, 4, CellType.CornerPipe, 0, 0)));
        Assert.IsType<StraightPipe>(board.Map[2, 4]);
        Assert.Same(board.Map.GetElement(4, 2), board.Map[2, 4]);
        Assert.IsType<CornerPipe>(board.Map[4, 2]);
    }

    /// <summary>
    /// On a board of 6 by 9 the last valid cell is (5, 8), so 6 and 9 are the first values past the
    /// end and -1 the first before the start.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(0, 9)]
    public void Outside_the_board_there_is_no_element_silently_and_no_cell_with_a_warning(int x, int y)
    {
        var board = new TestBoard(TestBoard.Level((0, 0, CellType.StraightPipe, 0, 0)));
        using var log = new LogCapture();
        Assert.Null(board.Map.GetElement(x, y));
        // Checked before GetCell runs, which ties the single warning below to GetCell and not to
        // GetElement.
        Assert.Empty(log.Entries);
        Assert.Null(board.Map.GetCell(x, y));
        Assert.Equal(["Map : index is out of range"], log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_tapped_cell_raises_the_event_to_every_handler_in_the_order_they_were_added()
    {
        var board = new TestBoard(TestBoard.Level((3, 1, CellType.WaterBarrel, 0, 0)));
        var calls = new List<string>();
        board.Map.OnClickedGrid += (element, x, y) => calls.Add($"first {element?.GetType().Name ?? "none"} {x},{y}");
        board.Map.OnClickedGrid += (element, x, y) => calls.Add($"second {x},{y}");

        board.TapCell(5, 7);
        board.TapCell(3, 1);

        Assert.Equal(["first none 5,7", "second 5,7", "first WaterBarrel 3,1", "second 3,1"], calls);
    }

    [Fact]
    public void A_tap_on_a_pipe_reaches_the_pipe_not_the_cell_and_a_tap_without_handlers_does_nothing()
    {
        var board = new TestBoard(TestBoard.Level((1, 1, CellType.StraightPipe, 0, 0)));
        board.TapCell(0, 0);
        var raised = 0;
        board.Map.OnClickedGrid += (_, _, _) => raised++;
        // TestBoard switches input off, and with it off the pipe would not turn; the 90 below
        // proves that the tap arrived at the pipe.
        GameManager.isInputEnabled = true;

        board.TapCell(1, 1);

        Assert.Equal(0, raised);
        Assert.Equal(90, board.At<StraightPipe>(1, 1).rotation);
    }

    [Fact]
    public void Laying_out_a_second_level_removes_every_element_of_the_first()
    {
        var board = new TestBoard(TestBoard.Level((0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.CrossPipe, 0, 2), (5, 8, CellType.TeleportPipe, 0, 0)));
        // The elements are gathered before the second layout, because the map no longer leads to
        // them afterwards. OfType drops the empty cells, leaving 3 of the 54.
        var first = Enumerable.Range(0, 9).SelectMany(y => Enumerable.Range(0, 6).Select(x => board.Map.GetElement(x, y))).OfType<GameplayElement>().ToList();

        board.Map.SetData(TestBoard.Level((1, 0, CellType.CornerPipe, 90, 0)));
        board.Engine.Step(TestBoard.Frame);

        Assert.Equal(3, first.Count);
        Assert.All(first, element => Assert.True(element.SceneObject.IsDestroyed));
        Assert.Null(board.Map.GetCell(0, 0)!.cellData.element);
        Assert.Null(board.Map.GetElement(5, 8));
        // The old cross carried a flower and the new corner has none, so a flower found here would
        // be left over from the first level.
        Assert.Empty(board.Engine.FindObjectsOfType<Lotus>());
        var corner = board.At<CornerPipe>(1, 0);
        Assert.Equal((1, 0, 90), (corner.x, corner.y, corner.rotation));
        Assert.Same(board.Map.GetCell(1, 0)!.Transform, corner.Transform.Parent);
    }

    [Fact]
    public void Only_pipes_receive_the_lotus_of_their_cell()
    {
        // The four cells ask for the same lotus count of 3, so the kind of element alone decides
        // who gets a flower.
        var board = new TestBoard(TestBoard.Level(
            (0, 0, CellType.WaterBarrel, 0, 3), (1, 0, CellType.EmptyBarrel, 0, 3), (2, 0, CellType.TeleportPipe, 0, 3),
            (3, 0, CellType.StraightPipe, 0, 3)));

        var flower = Assert.Single(board.Engine.FindObjectsOfType<Lotus>());
        Assert.Same(board.At<StraightPipe>(3, 0).m_lotus, flower);
    }

    [Fact]
    public void A_level_with_fewer_rows_than_the_board_leaves_the_last_row_empty_and_reports_each_missing_cell()
    {
        var level = TestBoard.Level();
        // Rows come first here and in SetCell: 8 rows of 6 columns, with the pipe in row 7, column
        // 0, which the map returns as GetElement(0, 7).
        level.ResetMapSize(8, 6);
        level.SetCell(7, 0, new CellData(CellType.StraightPipe, 0, 0));
        var board = new TestBoard();
        using var log = new LogCapture();

        board.Map.SetData(level);

        Assert.IsType<StraightPipe>(board.Map.GetElement(0, 7));
        Assert.All(Enumerable.Range(0, 6), x => Assert.Null(board.Map.GetElement(x, 8)));
        // Row 8 is the board's ninth and the level stops at row 7, so each of the 6 columns
        // reports one error.
        Assert.Equal(6, log.Messages(LogLevel.Error).Count(m => m.StartsWith("The specified row 8", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_second_board_made_while_the_first_exists_removes_itself_with_its_cells()
    {
        // Both boards are built in the same scene, the first one becoming Map.Instance. The step
        // in TestBoard's constructor has already run when the second is checked.
        var board = new TestBoard(boards: 2);
        var second = board.Maps[1];

        Assert.Same(board.Map, Map.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.True(second.grid!.rows![0].columns![0].IsDestroyed);
    }
}
