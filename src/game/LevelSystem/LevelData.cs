using Pellix.Platform;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>One level's content: move allowance, recorded solution and the grid of stored cells, row 0 first.</summary>
/// <remarks>Shared by reference: the level asset, the game and the editor all hold this same object.</remarks>
public sealed class LevelData
{
    private const string InvalidIndexFormat = "The specified {0} {1} is out of range of cell {0}s (0 - {2}).";
    private const string GetError = " Empty data will return.";
    private const string SetError = " Nothing will be done.";
    private const string RowName = "row";
    private const string ColumnName = "column";

    /// <summary>The most moves a level may allow in all: a win scores up to five times its spare moves, and that score
    /// must fit a 32-bit integer.</summary>
    public const int MaxMoveBudget = int.MaxValue / 5;

    public int m_Movements;
    public int m_AdditionalMovements;
    private HintCellStorageData[] m_Hint;
    private Row[] m_Rows;

    public LevelData()
    {
        m_Hint = [];
        m_Rows = [];
    }

    internal LevelData(int movements, int additionalMovements, HintCellStorageData[] hint, Row[] rows)
    {
        m_Movements = movements;
        m_AdditionalMovements = additionalMovements;
        m_Hint = hint;
        m_Rows = rows;
    }

    /// <summary>True when a level allowing <paramref name="movements"/> plus <paramref name="additionalMovements"/>
    /// moves has a budget and a score that can be held.</summary>
    public static bool BudgetFits(int movements, int additionalMovements) =>
        movements >= 0 && additionalMovements >= 0 && (long)movements + additionalMovements <= MaxMoveBudget;

    /// <summary>The number of cells in row 0; there is no height property, the row count is the number of rows.</summary>
    public int SizeX => m_Rows.Length == 0 ? 0 : CellCount(m_Rows[0]);

    /// <summary>A fresh view over this level's own hint array.</summary>
    public HintData Hint => new(m_Hint, this);

    /// <summary>The stored hint itself, for the level file.</summary>
    internal HintCellStorageData[] StoredHint => m_Hint;

    /// <summary>The stored rows themselves, for the level file.</summary>
    internal Row[] StoredRows => m_Rows;

    /// <summary>Replaces the grid by <paramref name="rows"/> rows of <paramref name="columns"/> empty cells; hint and moves stay.</summary>
    public void ResetMapSize(int rows, int columns)
    {
        var newRows = new Row[rows];
        for (var i = 0; i < rows; i++) newRows[i] = new Row(new CellStorageData[columns]);
        m_Rows = newRows;
    }

    public CellData GetCell(int row, int column)
    {
        if (!IsValidPlace(row, column, GetError)) return CellData.ToCellData(default);
        return CellData.ToCellData(m_Rows[row].m_Cells[column]);
    }

    public void SetCell(int row, int column, CellData cell)
    {
        if (!IsValidPlace(row, column, SetError)) return;
        m_Rows[row].m_Cells[column] = cell.ToStorageData();
    }

    /// <summary>Installs a new hint of <paramref name="size"/> zero entries; views taken earlier keep the old array.</summary>
    public void ResetHintSize(int size)
    {
        if (size < 0) return;
        m_Hint = new HintCellStorageData[size];
    }

    public void SetHintCell(int xIndex, int yIndex, float rotation, int hintIndex)
    {
        if (hintIndex < 0 || hintIndex >= m_Hint.Length) return;
        m_Hint[hintIndex] = new HintCellData(xIndex, yIndex, rotation).ToHintCellStorageData(this);
    }

    private bool IsValidPlace(int row, int column, string consequence)
    {
        if (row < 0 || row >= m_Rows.Length)
        {
            Log.Error(string.Format(InvalidIndexFormat + consequence, RowName, row, m_Rows.Length));
            return false;
        }
        var columns = CellCount(m_Rows[row]);
        if (column < 0 || column >= columns)
        {
            Log.Error(string.Format(InvalidIndexFormat + consequence, ColumnName, column, columns));
            return false;
        }
        return true;
    }

    private static int CellCount(Row row) => row.m_Cells?.Length ?? 0;

    /// <summary>One row of the grid, column 0 first; copying a row copies the reference to its cells.</summary>
    public struct Row
    {
        public CellStorageData[] m_Cells;

        public Row(CellStorageData[] cells) => m_Cells = cells;
    }
}
