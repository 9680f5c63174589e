namespace Pellix.Platform;

/// <summary>Where the game keeps what the player makes (saved levels) beside its settings; the host sets it at start.</summary>
public static class DataFolders
{
    /// <summary>The user's data folder. Headless runs that never set it get a folder under the temporary directory,
    /// so tests never write into a real user's data.</summary>
    public static string DataDirectory { get; set; } = Path.Combine(Path.GetTempPath(), "tavrosk-data");

    /// <summary>Where levels saved by the editor go.</summary>
    public static string SavedLevelsDirectory => Path.Combine(DataDirectory, "levels");
}
