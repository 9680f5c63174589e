/*
 * Runs the editor's cell tools on a real editor scene and checks what each leaves on the board,
 * what it leaves in the level data and which status it returns. Board and level are separate
 * records, and a tool can change one without the other, so the tests look at both. Lay fills the
 * level and builds the board from it, then Apply calls a tool directly. Board cells are addressed
 * as x, y, level cells as row, column, so the same cell appears with its numbers swapped.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Status = Pellix.Tavrosk.LevelEditor.ClickCellAction.MessageStatus;

namespace Pellix.Tests.LevelEditor;

public sealed class CellActionTests : IDisposable
{
    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    /// <summary>
    /// Skips the button and the tap, so the status comes back to the test instead of going to the
    /// manager. On an empty cell the element handed over is null, and the tool has to cope with
    /// that.
    /// </summary>
    private Status Apply(string tool, int x, int y) =>
        m_editor.Tool(tool).DoOnClickCell(m_editor.Map.GetElement(x, y), x, y, m_editor.Level, m_editor.Map);

    /// <summary>
    /// The first flag and text concern the message on screen, the second flag and text the log;
    /// here the screen part is off and its text empty.
    /// </summary>
    private static Status DebugOnly(string message) => new(false, true, "", message);

    private static Status ShownAndLogged(string message) => new(true, true, message, message);

    [Theory]
    [InlineData("Water barrel", CellType.WaterBarrel, typeof(WaterBarrel))]
    [InlineData("Empty barrel", CellType.EmptyBarrel, typeof(EmptyBarrel))]
    [InlineData("Straight pipe", CellType.StraightPipe, typeof(StraightPipe))]
    [InlineData("Corner pipe", CellType.CornerPipe, typeof(CornerPipe))]
    [InlineData("Cross pipe", CellType.CrossPipe, typeof(CrossPipe))]
    [InlineData("Teleport pipe", CellType.TeleportPipe, typeof(TeleportPipe))]
    public void Each_create_tool_puts_its_kind_on_the_board_and_in_the_level(string tool, CellType kind, Type elementType)
    {
        // Column 1 and row 4 differ on purpose: a tool that swapped them would fill another cell
        // and fail the checks below.
        var status = Apply(tool, 1, 4);

        var element = m_editor.Map.GetElement(1, 4)!;
        Assert.IsType(elementType, element);
        Assert.Equal((1, 4, 0), (element.x, element.y, element.rotation));
        // The element must hang under its own cell's transform, not merely be registered at that
        // position in the map.
        Assert.Same(m_editor.Map.GetCell(1, 4)!.Transform, element.Transform.Parent);
        Assert.Equal(new CellData(kind, 0, 0), m_editor.Level.GetCell(4, 1));
        Assert.Equal(DebugOnly($"Created {elementType.FullName} on x: 1, y: 4"), status);
    }

    [Fact]
    public void Create_replaces_a_corner_with_lotus_by_a_straight_pipe_that_keeps_the_lotus_count_only_in_the_level()
    {
        // The corner starts at 180 with 2 lotus, so the end state shows what is reset and what is
        // kept: the level cell becomes rotation 0 with lotus 2, while the new pipe on the board
        // has 0 of both.
        m_editor.Lay((2, 3, CellType.CornerPipe, 180, 2));
        var corner = m_editor.Element<CornerPipe>(2, 3);

        Apply("Straight pipe", 2, 3);
        // A frame runs before the checks, so the old corner need not be gone within the tool call
        // itself.
        m_editor.Engine.Step(EditorFixture.Frame);

        var straight = m_editor.Element<StraightPipe>(2, 3);
        Assert.Equal(0, straight.rotation);
        Assert.Equal(0, straight.lotusCount);
        Assert.False(corner.IsAlive());
        Assert.Equal(new CellData(CellType.StraightPipe, 0, 2), m_editor.Level.GetCell(3, 2));
    }

    [Fact]
    public void Remove_clears_the_cell_and_names_what_it_removed_and_on_an_empty_cell_clears_the_level_silently()
    {
        m_editor.Lay((1, 1, CellType.CornerPipe, 90, 3));
        // Written without Lay, so the level holds a pipe where the board has none. The tool finds
        // no element and returns an empty status, yet must still wipe the level cell.
        m_editor.Level.SetCell(5, 5, new CellData(CellType.StraightPipe, 90, 1));

        Assert.Equal(DebugOnly("Removed Pellix.Tavrosk.Gameplay.Element.CornerPipe on x: 1, y: 1"), Apply("Remove", 1, 1));
        Assert.Equal(Status.Empty, Apply("Remove", 5, 5));

        Assert.Null(m_editor.Map.GetElement(1, 1));
        Assert.Equal(new CellData(CellType.None, 0, 0), m_editor.Level.GetCell(1, 1));
        Assert.Equal(new CellData(CellType.None, 0, 0), m_editor.Level.GetCell(5, 5));
    }

    [Fact]
    public void Rotate_four_times_reports_each_angle_before_folding_and_ignores_a_tap_during_a_turn()
    {
        m_editor.Lay((2, 0, CellType.CornerPipe, 0, 1));
        var corner = m_editor.Element<CornerPipe>(2, 0);
        var statuses = new List<Status>();

        for (var turn = 0; turn < 4; turn++)
        {
            statuses.Add(Apply("Rotate", 2, 0));
            // At 0.3 s the turn is still running, so the second tap must be ignored; after another
            // 0.5 s it has ended and the next round can start.
            m_editor.StepSeconds(0.3f);
            Assert.Equal(Status.Empty, Apply("Rotate", 2, 0));
            m_editor.StepSeconds(0.5f);
        }

        // The fourth turn is reported as 270 + 90 = 360, while the level and the pipe both end up
        // at 0.
        Assert.Equal(new[] { 90, 180, 270, 360 }.Select(angle => DebugOnly($"Rotate element at x: 2, y: 0 to rotation: {angle}")), statuses);
        Assert.Equal(new CellData(CellType.CornerPipe, 0, 1), m_editor.Level.GetCell(0, 2));
        Assert.Equal((0, false), (corner.rotation, corner.IsRotating));
    }

    [Fact]
    public void Set_lotus_writes_its_value_into_the_level_only_and_does_nothing_on_an_empty_cell()
    {
        m_editor.Lay((2, 4, CellType.StraightPipe, 90, 0));
        var tool = (SetLotusAction)m_editor.Tool("Set lotus");
        tool.m_LotusValue = 3;

        Assert.Equal(ShownAndLogged("Set lotus 3 for x: 2, y: 4"), Apply("Set lotus", 2, 4));
        Assert.Equal(Status.Empty, Apply("Set lotus", 3, 4));

        Assert.Equal(new CellData(CellType.StraightPipe, 90, 3), m_editor.Level.GetCell(4, 2));
        Assert.Equal(new CellData(CellType.None, 0, 0), m_editor.Level.GetCell(4, 3));
        // The pipe on the board keeps its old count, since the tool does not touch it; the new
        // value shows there after the level is laid out again.
        Assert.Equal(0, m_editor.Element<StraightPipe>(2, 4).lotusCount);
    }

    [Fact]
    public void Show_lotus_tells_the_level_count_of_an_element_and_nothing_for_an_empty_cell()
    {
        m_editor.Lay((0, 8, CellType.CrossPipe, 0, 2));

        Assert.Equal(ShownAndLogged("Lotus: 2"), Apply("Show lotus", 0, 8));
        Assert.Equal(Status.Empty, Apply("Show lotus", 1, 8));
    }

    [Fact]
    public void Without_a_level_the_tools_still_change_the_board_but_report_nothing()
    {
        m_editor.Lay((0, 0, CellType.StraightPipe, 0, 0));
        var straight = m_editor.Element<StraightPipe>(0, 0);

        // A null level must not stop the tool: the pipe starts turning and the corner is created,
        // but the status stays empty.
        Assert.Equal(Status.Empty, m_editor.Tool("Rotate").DoOnClickCell(straight, 0, 0, null, m_editor.Map));
        Assert.Equal(Status.Empty, m_editor.Tool("Corner pipe").DoOnClickCell(null, 1, 0, null, m_editor.Map));

        Assert.True(straight.IsRotating);
        Assert.IsType<CornerPipe>(m_editor.Map.GetElement(1, 0));
    }
}
