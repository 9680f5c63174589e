/*
 * Covers the hint: SetHint follows the water from a solved barrel and records the path,
 * GetRequiredMoves counts the taps one cell needs to reach its hint rotation, and SetMinMoves adds
 * these up and stores the sum as the level's moves. A hint has two halves, positions with
 * rotations in the level and cell kinds in the manager, which must describe the same cells. Most
 * tests record a hint from a solved layout, then change the board and check what is stored or
 * reported.
 */
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using static Pellix.Puzzle.CellType;

namespace Pellix.Tests.LevelEditor;

public sealed class SolverTests : IDisposable
{
    private readonly EditorFixture m_editor = new();

    public void Dispose() => m_editor.Dispose();

    /// <summary>
    /// The second pipe lies at 180, which carries water just as 0 does. A hint that folded or
    /// normalised rotations would therefore show up as a difference.
    /// </summary>
    private (int, int, CellType, float, int)[] StraightLine =>
        [(0, 0, WaterBarrel, 0, 0), (1, 0, StraightPipe, 0, 0), (2, 0, StraightPipe, 180, 0), (3, 0, EmptyBarrel, 0, 0)];

    /// <summary>
    /// Gathers the entries into an array through the hint's length and indexer, so that tests can
    /// compare whole sequences and hold on to an earlier hint.
    /// </summary>
    private HintCellData[] RecordedHint()
    {
        var hint = m_editor.Level.Hint;
        return Enumerable.Range(0, hint.Length).Select(i => hint[i]).ToArray();
    }

    [Fact]
    public void A_connected_line_is_recorded_water_barrel_first_with_each_cell_rotation_and_kind()
    {
        m_editor.Lay(StraightLine);

        m_editor.Manager.SetHint();

        // Entries follow the flow of the water, from the barrel to the target, and keep the
        // rotation exactly as laid: the 180 stays 180.
        Assert.Equal([new(0, 0, 0), new(1, 0, 0), new(2, 0, 180), new(3, 0, 0)], RecordedHint());
        Assert.Equal([WaterBarrel, StraightPipe, StraightPipe, EmptyBarrel], m_editor.Manager.HintCellTypes);
        Assert.Equal("Hint has been set! \nStart:   x: 0, y: 0\n End:   x: 3, y: 0", m_editor.Message);
        Assert.Equal(["Hint has been set! start[x: 0, y: 0], end[x: 3, y: 0]"], m_editor.Infos);
    }

    public static TheoryData<(int, int, CellType, float, int)[], BoardPosition> TwoSolvedBarrels => new()
    {
        // One in a lower row, one above it: the upper one wins.
        { [(0, 4, WaterBarrel, 0, 0), (1, 4, EmptyBarrel, 0, 0), (3, 1, WaterBarrel, 270, 0), (3, 2, EmptyBarrel, 0, 0)], new(3, 1) },
        // Both in one row, sharing the target between them: the left one wins.
        { [(0, 2, WaterBarrel, 0, 0), (1, 2, EmptyBarrel, 0, 0), (2, 2, WaterBarrel, 180, 0)], new(0, 2) },
    };

    /// <summary>
    /// Rows are compared before columns: the barrel at (3, 1) beats the one at (0, 4) although it
    /// lies further right.
    /// </summary>
    [Theory]
    [MemberData(nameof(TwoSolvedBarrels))]
    public void Of_two_solved_water_barrels_the_first_in_row_order_is_recorded((int, int, CellType, float, int)[] layout, BoardPosition start)
    {
        m_editor.Lay(layout);

        m_editor.Manager.SetHint();

        Assert.Equal((start.x, start.y), (RecordedHint()[0].m_XIndex, RecordedHint()[0].m_YIndex));
        // One barrel and its target: the other barrel's cells must not be added to the path.
        Assert.Equal(2, RecordedHint().Length);
    }

    /// <summary>
    /// The labels serve as failure text. Each layout breaks the route in a different way, and the
    /// cells need not be adjacent to make a valid case.
    /// </summary>
    public static TheoryData<string, (int, int, CellType, float, int)[]> Unsolved => new()
    {
        { "no water barrel", [(1, 0, StraightPipe, 0, 0), (3, 0, EmptyBarrel, 0, 0)] },
        { "a pipe turned across the way", [(0, 0, WaterBarrel, 0, 0), (1, 0, StraightPipe, 90, 0), (2, 0, EmptyBarrel, 0, 0)] },
        { "water pouring off the board", [(0, 0, WaterBarrel, 180, 0), (1, 0, EmptyBarrel, 0, 0)] },
        { "a water barrel turned back to no outlet", [(0, 0, WaterBarrel, -90, 0), (1, 0, EmptyBarrel, 0, 0)] },
        // Its row arm then lies upright, as the water finds when it streams.
        { "a cross laid at -180 across the way", [(0, 0, WaterBarrel, 0, 0), (1, 0, CrossPipe, -180, 0), (2, 0, EmptyBarrel, 0, 0)] },
        { "a cross laid at -270 across the way", [(0, 0, WaterBarrel, 0, 0), (1, 0, CrossPipe, -270, 0), (2, 0, EmptyBarrel, 0, 0)] },
    };

    [Theory]
    [MemberData(nameof(Unsolved))]
    public void Without_a_solved_path_the_author_is_told_and_the_earlier_hint_survives(string layoutName, (int, int, CellType, float, int)[] layout)
    {
        m_editor.Lay(StraightLine);
        m_editor.Manager.SetHint();
        var earlier = RecordedHint();
        // Lay leaves unlisted cells alone, so the solved line has to be cleared first or its
        // barrel and pipes would mix with the unsolved layout. The hint must outlive this reset as
        // well.
        m_editor.Level.ResetMapSize(9, 6);
        m_editor.Lay(layout);

        m_editor.Manager.SetHint();

        Assert.True(earlier.SequenceEqual(RecordedHint()), layoutName);
        // The kinds are the other half of the hint and must survive too; a failed SetHint that
        // emptied them would leave the halves out of step.
        Assert.Equal(4, m_editor.Manager.HintCellTypes.Count);
        Assert.Equal("No valid path exists to set as hint", m_editor.Message);
        Assert.Equal(["No valid path exists to set as hint"], m_editor.Infos);
    }

    /// <summary>
    /// A tap adds 90 degrees, so a corner goes from 0 to 270 in 3 taps but from 270 to 0 in 1. A
    /// hint of -90 counts as 270. A straight pipe looks the same after half a turn, so 0 to 270
    /// costs 1, and a cross costs nothing. Barrels and teleports cannot be tapped round: they pass
    /// when the angles match, with 360 equal to 0, and otherwise report false with 0 moves.
    /// </summary>
    [Theory]
    [InlineData(CornerPipe, 0, 270, 3, true)]
    [InlineData(CornerPipe, 270, 0, 1, true)]
    [InlineData(CornerPipe, 90, 90, 0, true)]
    [InlineData(CornerPipe, 180, -90, 1, true)]
    [InlineData(StraightPipe, 0, 180, 0, true)]
    [InlineData(StraightPipe, 0, 90, 1, true)]
    [InlineData(StraightPipe, 0, 270, 1, true)]
    [InlineData(CrossPipe, 90, 0, 0, true)]
    [InlineData(CrossPipe, 0, 270, 0, true)]
    [InlineData(WaterBarrel, 90, 90, 0, true)]
    [InlineData(WaterBarrel, 0, 90, 0, false)]
    [InlineData(EmptyBarrel, 0, 360, 0, true)]
    [InlineData(TeleportPipe, 180, 0, 0, false)]
    [InlineData(None, 0, 0, 0, false)]
    public void Required_moves_count_taps_in_the_turning_direction(CellType kind, float current, float hint, int moves, bool canMove)
    {
        Assert.Equal(moves, LevelEditorManager.GetRequiredMoves(kind, current, hint, out var movable));
        Assert.Equal(canMove, movable);
    }

    private void RecordCornerLevel()
    {
        // Barrel → corner down → corner right → straight → target.
        m_editor.Lay((0, 0, WaterBarrel, 0, 0), (1, 0, CornerPipe, 180, 0), (1, 1, CornerPipe, 0, 0),
            (2, 1, StraightPipe, 0, 0), (3, 1, EmptyBarrel, 0, 0));
        m_editor.Manager.SetHint();
        // Confirms that the whole route was recorded, so a later failure points at the step under
        // test and not at this setup.
        Assert.Equal(5, RecordedHint().Length);
        // Leaves the Rotate tool picked, so callers can turn cells straight away with TapCell.
        m_editor.Pick("Rotate");
        m_editor.Log.Clear();
    }

    [Fact]
    public void Two_corners_turned_once_away_from_the_hint_need_six_moves()
    {
        RecordCornerLevel();
        m_editor.TapCell(1, 0);
        m_editor.TapCell(1, 1);
        // Lets both turns finish. Each corner is then one quarter turn past its hint and needs
        // three more taps to come round, 3 + 3 = 6.
        m_editor.StepSeconds(1f);
        m_editor.Log.Clear();

        m_editor.TapUI(m_editor.Manager.m_MinMovesSet.GetComponent<Pellix.Platform.UIImage>()!);

        Assert.Equal(6, m_editor.Level.m_Movements);
        // The moves field must follow the stored value, or it would go on showing the number from
        // before.
        Assert.Equal("6", m_editor.Manager.m_MovesField.Text);
        Assert.Equal("Minimum moves (6) to reach hint has been set as moves", m_editor.Message);
        Assert.Equal(["Minimum moves (6) to reach hint has been set as moves"], m_editor.Infos);
    }

    [Fact]
    public void A_layout_equal_to_the_hint_stores_zero_moves()
    {
        RecordCornerLevel();
        // Starts at 4 so that the 0 below proves a write rather than an untouched default.
        m_editor.Level.m_Movements = 4;

        m_editor.Manager.SetMinMoves();

        Assert.Equal(0, m_editor.Level.m_Movements);
    }

    /// <summary>
    /// Each row names a tool that is used on the water barrel at (0, 0), the first cell of the
    /// hint. The editor can turn a barrel although the game cannot, so Rotate leaves a mismatch
    /// that no taps could repair.
    /// </summary>
    public static TheoryData<string, string> MismatchedLayouts => new()
    {
        { "Rotate", "Unable to set min moves!\nThe cell at x:0, y: 0 with type WaterBarrel, it's rotation (90) is different with hint cell rotation (0). It can not rotate in game." },
        { "Remove", "Unable to set min moves!\nThe cell at x:0, y: 0 is empty. It's hint cell type is WaterBarrel" },
        { "Straight pipe", "Unable to set min moves!\nThe cell at x:0, y: 0 with type StraightPipe is different with hint cell with type WaterBarrel." },
    };

    [Theory]
    [MemberData(nameof(MismatchedLayouts))]
    public void A_hint_cell_that_no_longer_matches_is_named_and_the_moves_stay(string tool, string message)
    {
        RecordCornerLevel();
        m_editor.Level.m_Movements = 4;
        m_editor.Pick(tool);
        m_editor.TapCell(0, 0);
        // Gives the Rotate row time to end its turn before the barrel's angle is compared.
        m_editor.StepSeconds(1f);
        m_editor.Log.Clear();

        m_editor.Manager.SetMinMoves();

        Assert.Equal(message, m_editor.Message);
        Assert.Equal(4, m_editor.Level.m_Movements);
        // The refusal appears on the message line alone; the log stays empty.
        Assert.Empty(m_editor.Infos);
    }

    /// <summary>
    /// Each row lays the level out again by a different route after a hint corner was replaced. The
    /// recorded kinds must come through unchanged: if they were read afresh from the current cells,
    /// the corner would be noted as a straight pipe and the mismatch would go unnoticed.
    /// </summary>
    [Theory]
    [InlineData("Load")]
    [InlineData("Open")]
    [InlineData("Test play")]
    public void A_hint_corner_replaced_by_a_straight_pipe_is_still_named_after_the_level_is_laid_out_again(string relay)
    {
        RecordCornerLevel();
        m_editor.Pick("Straight pipe");
        m_editor.TapCell(1, 0);
        switch (relay)
        {
            case "Load":
                m_editor.Manager.LoadLevel();
                break;
            case "Open":
                m_editor.Manager.m_FileNameField.Text = "replaced";
                m_editor.Manager.SaveLevel();
                m_editor.Manager.OpenLevel("replaced");
                break;
            default:
                // Test play leaves the editor scene and the next load returns to it; the steps
                // after each give the scene change time to happen.
                Pellix.Tavrosk.LevelEditor.TestPlay.TestPlaySession.Play(m_editor.Manager);
                m_editor.StepSeconds(0.2f);
                Pellix.Tavrosk.Sessions.SceneReferences.Editor(m_editor.Engine).LoadScene();
                m_editor.StepSeconds(0.2f);
                break;
        }
        // After test play the editor scene has been loaded anew, so the manager is looked up again
        // instead of taken from the fixture.
        var editor = m_editor.Engine.FindObjectOfType<LevelEditorManager>()!;

        editor.SetMinMoves();

        Assert.Equal("Unable to set min moves!\nThe cell at x:1, y: 0 with type StraightPipe is different with hint cell with type CornerPipe.",
            editor.m_Message.Text);
        // The sum must not be stored in part: one mismatched cell leaves the moves at their
        // starting 0.
        Assert.Equal(0, editor.LevelData.m_Movements);
    }

    [Fact]
    public void Without_a_hint_min_moves_says_so_and_logs_nothing()
    {
        // Nothing has been laid or recorded here, so the missing hint must be reported before any
        // cell is compared.
        m_editor.Manager.SetMinMoves();

        Assert.Equal("No hint exists to set min moves according to!", m_editor.Message);
        Assert.Empty(m_editor.Infos);
    }
}
