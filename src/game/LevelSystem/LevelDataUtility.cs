using Pellix.Puzzle;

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

    /// <summary>Saves <paramref name="levelData"/> in its stored form to <paramref name="path"/>, the file the author
    /// picked (there is no file dialog: the editor picks by the name typed in its field), making the folder if needed.
    /// The file is replaced atomically, so a failed save leaves the old one whole.</summary>
    /// <exception cref="LevelFileException">The folder or the file cannot be written.</exception>
    public static void OpenPanelAndSaveJson(LevelData levelData, string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException(path, $"its folder cannot be made ({e.Message})", e);
        }
        LevelFile.Write(path, levelData);
    }

    /// <summary>Fills <paramref name="levelData"/> in place from the level file at <paramref name="path"/>, so that
    /// everything holding it keeps holding it.</summary>
    /// <exception cref="LevelFileException">The file cannot be read, or its rows differ in length;
    /// <paramref name="levelData"/> is left as it was.</exception>
    public static void OpenPanelAndLoadJson(LevelData levelData, string path)
    {
        var read = LevelFile.Read(path);
        // Filling in place squares the grid off by row 0: cells of longer or shorter rows would be lost unseen.
        if (!LevelDataCopy.HasShape(read, read.StoredRows.Length, read.SizeX))
            throw new LevelFileException(path, "its rows are not all of one length");
        LevelDataCopy.CopyInto(read, levelData);
    }
}
