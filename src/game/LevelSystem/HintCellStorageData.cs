namespace Pellix.Tavrosk.LevelSystem;

/// <summary>One stored hint entry: the cell as x + y × width and its solved rotation in quarter turns.</summary>
public struct HintCellStorageData
{
    public int m_CellIndex;
    public int m_RotationIndex;

    public HintCellStorageData(int cellIndex, int rotationIndex)
    {
        m_CellIndex = cellIndex;
        m_RotationIndex = rotationIndex;
    }
}
