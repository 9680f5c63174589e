namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The stored form of one cell: kind as its number, rotation as a count of quarter turns.</summary>
public struct CellStorageData
{
    public int m_Type;
    public int m_RightRotation;
    public int m_Lotus;

    public CellStorageData(int type, int rightRotation, int lotus)
    {
        m_Type = type;
        m_RightRotation = rightRotation;
        m_Lotus = lotus;
    }
}
