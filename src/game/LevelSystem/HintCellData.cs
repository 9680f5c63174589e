/*
 * Converts one hint entry between board coordinates with degrees and a stored cell index with
 * quarter turns, using the current width of the level passed in.
 */
using Pellix.Puzzle;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>One hint entry in working form: board x, board y and the solved rotation in degrees.</summary>
public struct HintCellData
{
    public int m_XIndex;
    public int m_YIndex;
    public float m_Rotation;

    public HintCellData(int xIndex, int yIndex, float rotation)
    {
        m_XIndex = xIndex;
        m_YIndex = yIndex;
        m_Rotation = rotation;
    }

    /// <summary>
    /// x is not checked against the width: at width 4, (5, 0) stores index 5 and reads back as (1,
    /// 1).
    /// </summary>
    public readonly HintCellStorageData ToHintCellStorageData(LevelData levelData) =>
        new(LevelDataUtility.ToCellIndex(new BoardPosition(m_XIndex, m_YIndex), levelData),
            LevelDataUtility.ToRotationIndex(m_Rotation));

    public static HintCellData ToHintCellData(HintCellStorageData cellData, LevelData levelData)
    {
        // Divides by the level's width, so a level with no columns throws here.
        var position = LevelDataUtility.ToCellXYIndex(cellData.m_CellIndex, levelData);
        return new HintCellData(position.x, position.y, LevelDataUtility.ToRotation(cellData.m_RotationIndex));
    }
}
