using Pellix.Platform;
using Pellix.Tavrosk.Preferences;

namespace Pellix.Tests.Preferences;

public sealed class WindowPlacementTests
{
    private static readonly ScreenRect Left = new(0, 0, 1920, 1080);
    private static readonly ScreenRect Right = new(1920, 0, 1280, 1024);

    public static TheoryData<ScreenRect, ScreenRect> Windows() => new()
    {
        // Wholly on the left monitor: kept as it is.
        { new ScreenRect(100, 50, 540, 960), new ScreenRect(100, 50, 540, 960) },
        // Mostly on the right monitor, hanging over its bottom: moved up onto it.
        { new ScreenRect(2000, 500, 540, 960), new ScreenRect(2000, 64, 540, 960) },
        // Where a third monitor was, now unplugged: on the first monitor instead.
        { new ScreenRect(4000, 200, 540, 960), new ScreenRect(1380, 120, 540, 960) },
        // Taller than the monitor it is on: shrunk to it.
        { new ScreenRect(10, 10, 600, 1500), new ScreenRect(10, 0, 600, 1080) },
        // Below the game's minimum: grown to it.
        { new ScreenRect(10, 10, 100, 100), new ScreenRect(10, 10, 360, 500) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_stored_window_is_kept_whole_on_a_monitor_that_exists(ScreenRect stored, ScreenRect expected)
    {
        Assert.Equal(expected, WindowPlacement.FitToMonitors(stored, [Left, Right], 360, 500));
    }

    [Fact]
    public void Stored_and_read_back_the_placement_is_the_same_and_nothing_stored_reads_as_none()
    {
        var settings = new SettingsStore(null);
        Assert.Null(WindowPlacement.Read(settings));

        var placement = new WindowPlacement(new ScreenRect(-300, 40, 800, 600), Maximized: true, Fullscreen: true);
        placement.Write(settings);

        Assert.Equal(placement, WindowPlacement.Read(settings));
        Assert.Equal(1, settings.GetInt(PreferenceKeys.Fullscreen));
    }
}
