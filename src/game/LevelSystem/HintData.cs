namespace Pellix.Tavrosk.LevelSystem;

/// <summary>A read view over one level's hint; it shares the level's array and reads the width at each access.</summary>
public readonly struct HintData
{
    private const string InvalidIndexFormat = "The index {0} in {1} is out of range. It should be between 0 and {2}";

    private readonly HintCellStorageData[]? m_Cells;
    private readonly LevelData m_LevelData;

    public HintData(HintCellStorageData[]? cells, LevelData levelData)
    {
        m_Cells = cells;
        m_LevelData = levelData;
    }

    public int Length => m_Cells?.Length ?? 0;

    public HintCellData this[int index] => GetCell(index);

    public HintCellData GetCell(int index)
    {
        if (index < 0 || index >= Length)
            throw new IndexOutOfRangeException(string.Format(InvalidIndexFormat, index, typeof(HintData).FullName, Length));
        return HintCellData.ToHintCellData(m_Cells![index], m_LevelData);
    }
}
