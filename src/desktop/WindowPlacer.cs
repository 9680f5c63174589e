using Pellix.Platform;
using Pellix.Tavrosk.Preferences;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Puts the window where the player left it (or at the size asked for), follows its windowed rectangle while
/// the game runs, switches fullscreen as the game asks, and says where it was when the game ends.</summary>
internal sealed class WindowPlacer
{
    private ScreenRect m_windowed;

    /// <summary>Sizes and places the just opened window: <paramref name="requested"/> (in logical pixels) wins over
    /// <paramref name="remembered"/>, kept on a monitor that exists now; with neither it fits the screen.</summary>
    public void Place(WindowPlacement? remembered, (int Width, int Height)? requested)
    {
        var monitors = Monitors();
        if (requested is { } logical)
        {
            var size = (Width: GameWindow.Pixels(logical.Width), Height: GameWindow.Pixels(logical.Height));
            var monitor = monitors.Count > 0 ? monitors[Raylib.GetCurrentMonitor() % monitors.Count] : new ScreenRect(0, 0, size.Width, size.Height);
            var centred = new ScreenRect(monitor.X + (monitor.Width - size.Width) / 2, monitor.Y + (monitor.Height - size.Height) / 2, size.Width, size.Height);
            // Asked for explicitly, the size is kept even when larger than the monitor (a screenshot at a set size).
            Apply(new ScreenRect(Math.Max(monitor.X, centred.X), Math.Max(monitor.Y, centred.Y), size.Width, size.Height));
        }
        else if (remembered is not null)
        {
            Apply(WindowPlacement.FitToMonitors(remembered.Bounds, monitors, GameWindow.MinimumWidth, GameWindow.MinimumHeight));
            if (remembered.Maximized) Raylib.MaximizeWindow();
        }
        else GameWindow.FitToScreen();
        m_windowed = Current();
    }

    /// <summary>Once a frame: fullscreen follows <paramref name="screen"/>, and the windowed rectangle is noted.</summary>
    public void Update(ScreenInfo screen)
    {
        if (screen.Fullscreen != IsFullscreen) Raylib.ToggleBorderlessWindowed();
        if (!IsFullscreen && !Raylib.IsWindowMaximized()) m_windowed = Current();
    }

    /// <summary>Where the window is now, to be stored for the next start.</summary>
    public WindowPlacement Placement => new(m_windowed, Raylib.IsWindowMaximized(), IsFullscreen);

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static void Apply(ScreenRect bounds)
    {
        Raylib.SetWindowSize(bounds.Width, bounds.Height);
        Raylib.SetWindowPosition(bounds.X, bounds.Y);
    }

    private static ScreenRect Current()
    {
        var position = Raylib.GetWindowPosition();
        return new ScreenRect((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static List<ScreenRect> Monitors()
    {
        var monitors = new List<ScreenRect>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var position = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
