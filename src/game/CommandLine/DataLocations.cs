namespace Pellix.Tavrosk;

/// <summary>Where a desktop run keeps its files: settings in the user's config folder, everything else (analytics,
/// the log, saved levels) in the user's data folder, or all of it in one folder given on the command line.</summary>
public sealed record DataLocations(string SettingsFile, string DataDirectory)
{
    private const string AppFolder = "tavrosk";
    private const string WindowsAppFolder = "Tavrosk";

    public string AnalyticsFile => Path.Combine(DataDirectory, "analytics.jsonl");
    public string LogFile => Path.Combine(DataDirectory, "tavrosk.log");

    /// <summary>Every folder the run writes in: the data folder first, then the settings' own when it is another.</summary>
    public IReadOnlyList<string> Folders
    {
        get
        {
            // Compared as full paths: a copy that locked one folder twice under two spellings would lock itself out.
            var dataFolder = Path.GetFullPath(DataDirectory);
            var settingsFolder = Path.GetFullPath(Path.GetDirectoryName(SettingsFile) ?? DataDirectory);
            return settingsFolder == dataFolder ? [dataFolder] : [dataFolder, settingsFolder];
        }
    }

    /// <summary>Follows the XDG base-directory rules: $XDG_CONFIG_HOME and $XDG_DATA_HOME when they hold absolute
    /// paths, else ~/.config and ~/.local/share. <paramref name="dataDirectory"/>, when given, holds everything.</summary>
    public static DataLocations Resolve(string? dataDirectory, Func<string, string?> environment)
    {
        if (dataDirectory is not null) return InOneFolder(dataDirectory);
        var home = Absolute(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length == 0) home = Directory.GetCurrentDirectory();
        var config = Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(home, ".config");
        var data = Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        return new DataLocations(Path.Combine(config, AppFolder, "settings.json"), Path.Combine(data, AppFolder));
    }

    /// <summary>As Windows keeps a program's roaming files: all of them in one folder under the user's application data
    /// folder (%APPDATA%). <paramref name="dataDirectory"/>, when given, holds everything instead.</summary>
    public static DataLocations ResolveForWindows(string? dataDirectory, string applicationData) =>
        InOneFolder(dataDirectory ?? Path.Combine(applicationData, WindowsAppFolder));

    private static DataLocations InOneFolder(string folder)
    {
        var fullPath = Path.GetFullPath(folder);
        return new DataLocations(Path.Combine(fullPath, "settings.json"), fullPath);
    }

    // The XDG rules say relative paths in these variables are invalid and must be ignored.
    private static string? Absolute(string? path) => string.IsNullOrEmpty(path) || !Path.IsPathRooted(path) ? null : path;
}
