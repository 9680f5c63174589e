namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Fills a level in place from another of the same shape, so that everything holding the edited level keeps
/// holding it.</summary>
public static class LevelDataCopy
{
    /// <summary>Whether <paramref name="level"/> is a grid of <paramref name="rows"/> rows of <paramref name="columns"/> cells.</summary>
    public static bool HasShape(LevelData level, int rows, int columns) =>
        level.StoredRows.Length == rows && level.StoredRows.All(row => (row.m_Cells?.Length ?? 0) == columns);

    /// <summary>A new level holding a copy of <paramref name="source"/>, so that playing it leaves the source untouched.</summary>
    public static LevelData Of(LevelData source)
    {
        var copy = new LevelData();
        CopyInto(source, copy);
        return copy;
    }

    /// <summary>Copies moves, cells and hint of <paramref name="source"/> into <paramref name="target"/>; both must have
    /// the same shape, since hint entries address cells by the level's width.</summary>
    public static void CopyInto(LevelData source, LevelData target)
    {
        var rows = source.StoredRows.Length;
        var columns = source.SizeX;
        target.ResetMapSize(rows, columns);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                target.SetCell(row, column, source.GetCell(row, column));
        var hint = source.Hint;
        target.ResetHintSize(hint.Length);
        for (var i = 0; i < hint.Length; i++)
        {
            var entry = hint[i];
            target.SetHintCell(entry.m_XIndex, entry.m_YIndex, entry.m_Rotation, i);
        }
        target.m_Movements = source.m_Movements;
        target.m_AdditionalMovements = source.m_AdditionalMovements;
    }
}
