using Pellix.Puzzle;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The working form of one cell: kind, rotation in degrees and lotus count.</summary>
public struct CellData
{
    // Entry i is the kind whose value is i, so a stored number maps to its kind by index.
    private static readonly CellType[] m_CellTypes = Enum.GetValues<CellType>().OrderBy(type => (int)type).ToArray();

    public CellType m_Type;
    public float m_Rotation;
    public int m_Lotus;

    public CellData(CellType type, float rotation, int lotus)
    {
        m_Type = type;
        m_Rotation = rotation;
        m_Lotus = lotus;
    }

    public readonly CellStorageData ToStorageData() =>
        new((int)m_Type, LevelDataUtility.ToRotationIndex(m_Rotation), m_Lotus);

    public static CellData ToCellData(CellStorageData data) =>
        new(GetCellType(data.m_Type), LevelDataUtility.ToRotation(data.m_RightRotation), data.m_Lotus);

    /// <summary>True when <paramref name="typeIndex"/> is the stored number of a kind of cell.</summary>
    public static bool IsKnownType(int typeIndex) => typeIndex >= 0 && typeIndex < m_CellTypes.Length;

    /// <summary>The kind stored as <paramref name="typeIndex"/>; unknown numbers read as <see cref="CellType.None"/>.</summary>
    public static CellType GetCellType(int typeIndex) => IsKnownType(typeIndex) ? m_CellTypes[typeIndex] : CellType.None;
}
