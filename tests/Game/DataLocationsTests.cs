/*
 * Checks where settings, analytics and log files go, depending on the command line, the
 * environment and the platform. Resolve gets its environment as a lookup function and
 * ResolveForWindows its application data folder as a string, so the expected paths don't depend on
 * the user running the tests.
 */
using Pellix.Tavrosk;

namespace Pellix.Tests.Game;

public sealed class DataLocationsTests
{
    [Theory]
    [InlineData(null, null, "/home/ana/.config/tavrosk/settings.json", "/home/ana/.local/share/tavrosk")]
    [InlineData("/xdg/config", "/xdg/data", "/xdg/config/tavrosk/settings.json", "/xdg/data/tavrosk")]
    [InlineData("", "", "/home/ana/.config/tavrosk/settings.json", "/home/ana/.local/share/tavrosk")]
    // Relative XDG paths are invalid and ignored.
    [InlineData("config", "./data", "/home/ana/.config/tavrosk/settings.json", "/home/ana/.local/share/tavrosk")]
    public void Settings_go_to_the_config_folder_and_the_rest_to_the_data_folder(string? configHome, string? dataHome, string settings, string data)
    {
        var environment = new Dictionary<string, string?> { ["HOME"] = "/home/ana", ["XDG_CONFIG_HOME"] = configHome, ["XDG_DATA_HOME"] = dataHome };

        // Null means that no folder was given on the command line, so the XDG values decide, with
        // HOME as the fallback for null, empty or relative ones.
        var locations = DataLocations.Resolve(null, name => environment.GetValueOrDefault(name));

        Assert.Equal(settings, locations.SettingsFile);
        Assert.Equal(data, locations.DataDirectory);
        Assert.Equal(Path.Combine(data, "analytics.jsonl"), locations.AnalyticsFile);
        Assert.Equal(Path.Combine(data, "tavrosk.log"), locations.LogFile);
    }

    [Fact]
    public void A_data_directory_on_the_command_line_holds_everything()
    {
        // The lookup offers a valid config folder on purpose: the command line must win over it.
        // The relative "run/data" is expected back as a full path.
        var locations = DataLocations.Resolve("run/data", name => name == "XDG_CONFIG_HOME" ? "/xdg/config" : "/home/ana");

        var folder = Path.GetFullPath("run/data");
        Assert.Equal(new DataLocations(Path.Combine(folder, "settings.json"), folder), locations);
    }

    [Theory]
    // Apart by default: a copy must lock both, or two copies sharing one of them would write over each other.
    [InlineData(null, new[] { "/home/ana/.local/share/tavrosk", "/home/ana/.config/tavrosk" })]
    [InlineData("/home/ana/.local/share", new[] { "/home/ana/.local/share/tavrosk" })]
    [InlineData("/home/ana/./.local/share/", new[] { "/home/ana/.local/share/tavrosk" })]
    public void Every_folder_a_run_writes_in_is_listed_once(string? configHome, string[] folders)
    {
        var locations = DataLocations.Resolve(null, name => name switch
        {
            "HOME" => "/home/ana",
            "XDG_CONFIG_HOME" => configHome,
            _ => null,
        });

        // The data folder comes first. In the last row "/./" and the trailing slash are normalised
        // away, so both folders compare equal and one entry remains.
        Assert.Equal(folders, locations.Folders);
    }

    /// <summary>
    /// Without a command line folder, "Tavrosk" is added under the application data folder; a given
    /// folder is used as it is, with nothing appended.
    /// </summary>
    [Theory]
    [InlineData(null, "/roaming/Tavrosk")]
    [InlineData("/elsewhere", "/elsewhere")]
    public void On_windows_everything_lives_in_one_folder_under_the_application_data(string? dataDirectory, string folder)
    {
        var locations = DataLocations.ResolveForWindows(dataDirectory, "/roaming");

        Assert.Equal(new DataLocations(Path.Combine(folder, "settings.json"), folder), locations);
        Assert.Equal([folder], locations.Folders);
    }
}
