namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Conversions between working and stored forms: degrees ↔ quarter turns, board position ↔ cell index.</summary>
/// <remarks>All division and remainder truncate toward zero, so negative angles stay negative (−90 ↔ −1).</remarks>
public static class LevelDataUtility
{
    public static float ToRotation(int rightRotationIndex) => rightRotationIndex * 90 % 360;

    public static int ToRotationIndex(float rotation) => (int)rotation % 360 / 90;

    /// <summary>x + y × the level's current width.</summary>
    public static int ToCellIndex(BoardPosition cellXYIndex, LevelData levelData) =>
        cellXYIndex.x + cellXYIndex.y * levelData.SizeX;

    /// <summary>The position of <paramref name="cellIndex"/> by the level's current width (at least one column).</summary>
    public static BoardPosition ToCellXYIndex(int cellIndex, LevelData levelData)
    {
        var width = levelData.SizeX;
        return new BoardPosition(cellIndex % width, cellIndex / width);
    }

    /// <summary>Saving a level through a file dialog; the game has no dialog, so this does nothing.</summary>
    public static void OpenPanelAndSaveJson(LevelData levelData) { }

    /// <summary>Loading a level through a file dialog; the game has no dialog, so this does nothing.</summary>
    public static void OpenPanelAndLoadJson(LevelData levelData) { }
}
