namespace Pellix.Tavrosk;

/// <summary>Where a desktop run keeps its files: settings in the user's config folder, everything else (analytics,
/// the log, saved levels) in the user's data folder, or all of it in one folder given on the command line.</summary>
public sealed record DataLocations(string SettingsFile, string DataDirectory)
{
    private const string AppFolder = "tavrosk";

    public string AnalyticsFile => Path.Combine(DataDirectory, "analytics.jsonl");
    public string LogFile => Path.Combine(DataDirectory, "tavrosk.log");

    /// <summary>Follows the XDG base-directory rules: $XDG_CONFIG_HOME and $XDG_DATA_HOME when they hold absolute
    /// paths, else ~/.config and ~/.local/share. <paramref name="dataDirectory"/>, when given, holds everything.</summary>
    public static DataLocations Resolve(string? dataDirectory, Func<string, string?> environment)
    {
        if (dataDirectory is not null)
        {
            var folder = Path.GetFullPath(dataDirectory);
            return new DataLocations(Path.Combine(folder, "settings.json"), folder);
        }
        var home = Absolute(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length == 0) home = Directory.GetCurrentDirectory();
        var config = Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(home, ".config");
        var data = Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        return new DataLocations(Path.Combine(config, AppFolder, "settings.json"), Path.Combine(data, AppFolder));
    }

    // The XDG rules say relative paths in these variables are invalid and must be ignored.
    private static string? Absolute(string? path) => string.IsNullOrEmpty(path) || !Path.IsPathRooted(path) ? null : path;
}
