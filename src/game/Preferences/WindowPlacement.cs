using Pellix.Platform;

namespace Pellix.Tavrosk.Preferences;

/// <summary>Where the window was when the game last ended: its windowed rectangle (kept while it is maximised or
/// fullscreen, to return to), and whether it was maximised or fullscreen.</summary>
public sealed record WindowPlacement(ScreenRect Bounds, bool Maximized, bool Fullscreen)
{
    /// <summary>The stored placement; null when none was stored or what is stored has no size.</summary>
    public static WindowPlacement? Read(SettingsStore settings)
    {
        var width = settings.GetInt(PreferenceKeys.WindowWidth);
        var height = settings.GetInt(PreferenceKeys.WindowHeight);
        if (width <= 0 || height <= 0) return null;
        var bounds = new ScreenRect(settings.GetInt(PreferenceKeys.WindowX), settings.GetInt(PreferenceKeys.WindowY), width, height);
        return new WindowPlacement(bounds, settings.GetInt(PreferenceKeys.WindowMaximized) == 1, settings.GetInt(PreferenceKeys.Fullscreen) == 1);
    }

    public void Write(SettingsStore settings)
    {
        settings.SetInt(PreferenceKeys.WindowX, Bounds.X);
        settings.SetInt(PreferenceKeys.WindowY, Bounds.Y);
        settings.SetInt(PreferenceKeys.WindowWidth, Bounds.Width);
        settings.SetInt(PreferenceKeys.WindowHeight, Bounds.Height);
        settings.SetInt(PreferenceKeys.WindowMaximized, Maximized ? 1 : 0);
        settings.SetInt(PreferenceKeys.Fullscreen, Fullscreen ? 1 : 0);
    }

    /// <summary><paramref name="window"/> moved and shrunk as little as needed to lie wholly on one of
    /// <paramref name="monitors"/>: the one it overlaps most, else the first (a monitor unplugged since the window was
    /// stored must not leave it out of sight). It keeps at least <paramref name="minimumWidth"/> ×
    /// <paramref name="minimumHeight"/> where the monitor has room for that.</summary>
    public static ScreenRect FitToMonitors(ScreenRect window, IReadOnlyList<ScreenRect> monitors, int minimumWidth, int minimumHeight)
    {
        if (monitors.Count == 0) return window;
        var monitor = monitors[0];
        long best = 0;
        foreach (var candidate in monitors)
        {
            var overlap = window.OverlapArea(candidate);
            if (overlap <= best) continue;
            best = overlap;
            monitor = candidate;
        }
        var width = Math.Min(Math.Max(window.Width, minimumWidth), monitor.Width);
        var height = Math.Min(Math.Max(window.Height, minimumHeight), monitor.Height);
        var x = Math.Clamp(window.X, monitor.X, monitor.Right - width);
        var y = Math.Clamp(window.Y, monitor.Y, monitor.Bottom - height);
        return new ScreenRect(x, y, width, height);
    }
}
