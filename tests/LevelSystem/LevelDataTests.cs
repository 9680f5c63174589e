/*
 * Checks the grid of a level: bounds, the conversion between CellData and its stored form, and
 * what a map resize clears or keeps. Rows come before columns in every call here, with nine rows
 * of six as the usual size. Access outside the grid does not throw; it logs one error, and a read
 * then returns the empty cell while a write does nothing.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelSystem;

public sealed class LevelDataTests
{
    private static LevelData NineBySix()
    {
        var level = new LevelData();
        level.ResetMapSize(9, 6);
        return level;
    }

    /// <summary>
    /// The row is checked before the column, so (20, 20) logs only the row error. The upper bound
    /// in the message is itself out of range.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "The specified row -1 is out of range of cell rows (0 - 9). Empty data will return.")]
    [InlineData(0, 6, "The specified column 6 is out of range of cell columns (0 - 6). Empty data will return.")]
    [InlineData(0, -1, "The specified column -1 is out of range of cell columns (0 - 6). Empty data will return.")]
    [InlineData(20, 20, "The specified row 20 is out of range of cell rows (0 - 9). Empty data will return.")]
    public void Reading_outside_the_grid_logs_one_error_and_gives_the_empty_cell(int row, int column, string message)
    {
        var level = NineBySix();
        // A filled corner cell makes the test notice a read that is clamped into the grid instead
        // of returning the empty cell.
        level.SetCell(0, 0, new CellData(CellType.CornerPipe, 90, 1));
        using var log = new LogCapture();

        var cell = level.GetCell(row, column);

        Assert.Equal([message], log.Messages(LogLevel.Error));
        Assert.Equal(new CellData(CellType.None, 0, 0), cell);
    }

    [Theory]
    [InlineData(9, 0, "The specified row 9 is out of range of cell rows (0 - 9). Nothing will be done.")]
    [InlineData(0, 6, "The specified column 6 is out of range of cell columns (0 - 6). Nothing will be done.")]
    public void Writing_outside_the_grid_logs_one_error_and_changes_nothing(int row, int column, string message)
    {
        var level = NineBySix();
        // The JSON holds all stored cells, so comparing it before and after shows that no other
        // cell was written.
        var before = LevelFile.ToJson(level);
        using var log = new LogCapture();

        level.SetCell(row, column, new CellData(CellType.StraightPipe, 90, 2));

        Assert.Equal([message], log.Messages(LogLevel.Error));
        Assert.Equal(before, LevelFile.ToJson(level));
    }

    /// <summary>
    /// Whole circles are dropped and the rest is cut towards zero: 450 becomes 1 and reads back as
    /// 90, 45 becomes 0. The sign survives, so -90 is not turned into 270.
    /// </summary>
    [Theory]
    [InlineData(450f, 1, 90f)]
    [InlineData(45f, 0, 0f)]
    [InlineData(-90f, -1, -90f)]
    public void A_cell_is_stored_in_quarter_turns_and_read_back_in_degrees(float written, int stored, float readBack)
    {
        var level = NineBySix();

        level.SetCell(2, 3, new CellData(CellType.CornerPipe, written, 4));

        Assert.Equal(new CellStorageData((int)CellType.CornerPipe, stored, 4), level.StoredRows[2].m_Cells[3]);
        Assert.Equal(new CellData(CellType.CornerPipe, readBack, 4), level.GetCell(2, 3));
    }

    /// <summary>
    /// Type numbers outside the known kinds, here 7 and -1, read as None. Rotation indexes wrap at
    /// four: 4 gives 0 degrees and 5 gives 90.
    /// </summary>
    [Theory]
    [InlineData(7, 0, CellType.None, 0f)]
    [InlineData(-1, 0, CellType.None, 0f)]
    [InlineData(6, 4, CellType.TeleportPipe, 0f)]
    [InlineData(1, 5, CellType.EmptyBarrel, 90f)]
    public void Stored_cells_read_back_with_unknown_kinds_as_none(int type, int rotationIndex, CellType kind, float rotation)
    {
        var stored = new CellStorageData(type, rotationIndex, 0);

        var cell = CellData.ToCellData(stored);

        Assert.Equal(kind, cell.m_Type);
        Assert.Equal(rotation, cell.m_Rotation);
    }

    [Fact]
    public void Resizing_the_map_empties_every_cell_and_keeps_hint_and_moves()
    {
        var level = NineBySix();
        level.m_Movements = 6;
        level.m_AdditionalMovements = 4;
        level.ResetHintSize(2);
        level.SetHintCell(1, 0, 90, 1);
        level.SetCell(3, 3, new CellData(CellType.StraightPipe, 90, 1));

        // The size is unchanged, yet the cells are still emptied: a resize always builds a new
        // grid.
        level.ResetMapSize(9, 6);

        Assert.Equal(6, level.SizeX);
        Assert.All(level.StoredRows.SelectMany(row => row.m_Cells), cell => Assert.Equal(default, cell));
        Assert.Equal((6, 4), (level.m_Movements, level.m_AdditionalMovements));
        // Hint entries are stored as cell indexes, so this one reads back the same only because
        // the width is still 6.
        Assert.Equal(new HintCellData(1, 0, 90), level.Hint[1]);
    }

    [Fact]
    public void A_level_without_rows_has_no_width_and_reports_every_read_as_a_row_error()
    {
        var level = NineBySix();
        // With no rows the requested six columns are not kept anywhere, so the width is 0.
        level.ResetMapSize(0, 6);
        using var log = new LogCapture();

        level.GetCell(0, 0);

        Assert.Equal(0, level.SizeX);
        // The row check comes first, so even column 0 is never looked at.
        Assert.Equal(["The specified row 0 is out of range of cell rows (0 - 0). Empty data will return."], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_new_level_has_no_rows_no_hint_and_no_moves()
    {
        var level = new LevelData();

        // Rows and hint are empty rather than null on a new level, so callers can walk them
        // without a check.
        Assert.Empty(level.StoredRows);
        Assert.Equal(0, level.Hint.Length);
        Assert.Equal(0, level.SizeX);
        Assert.Equal((0, 0), (level.m_Movements, level.m_AdditionalMovements));
    }
}
