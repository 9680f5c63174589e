using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The game's one window: portrait, resizable down to a minimum, smaller than the screen it opens on, and as
/// large in pixels as the monitor's content scale asks (a 200 % screen gets twice the pixels each way).</summary>
/// <remarks>The minimum keeps every text at least 12 logical pixels high. Below <see cref="WideWidth"/> the editor
/// stacks its parts and needs <see cref="NarrowMinimumHeight"/>; a window manager can only be given one minimum, so a
/// window narrower and lower than that is made taller when it is resized. Sizes here are logical: times
/// <see cref="ContentScale"/> they are the window's pixels.</remarks>
internal static class GameWindow
{
    public const string Title = "Tavrosk";
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const int LogicalMinimumWidth = 360;
    private const int LogicalMinimumHeight = 500;
    private const int WideWidth = 720;
    private const int NarrowMinimumHeight = 640;
    private const float MaximumContentScale = 4f;

    // Room left for a title bar and a panel when the window would be taller than the screen.
    private const int ScreenMargin = 64;

    /// <summary>The monitor's content scale the window opened on: 1 on a 96 dpi screen, 2 at 200 %.</summary>
    public static float ContentScale { get; private set; } = 1f;

    public static int MinimumWidth => Pixels(LogicalMinimumWidth);
    public static int MinimumHeight => Pixels(LogicalMinimumHeight);

    /// <summary>Opens the window at its default size; false when raylib could not create it.</summary>
    public static bool Open()
    {
        // raylib's own start-up chatter stays quiet; its errors still show.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // No multisampling: the shapes' shader smooths their edges (see SmoothShapeShader) for a fraction of the cost.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!Raylib.IsWindowReady()) return false;
        var scale = Raylib.GetWindowScaleDPI();
        ContentScale = float.IsFinite(scale.X) ? Math.Clamp(scale.X, 1f, MaximumContentScale) : 1f;
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        WindowIcon.Set();
        // Escape is the game's back key, not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        // World space has y up, which mirrors every shape's winding; nothing may be culled for it.
        Rlgl.DisableBackfaceCulling();
        return true;
    }

    public static void Close() => Raylib.CloseWindow();

    /// <summary>Logical pixels as the window's own.</summary>
    public static int Pixels(int logical) => (int)MathF.Round(logical * ContentScale);

    /// <summary>After a resize: a window narrower than <see cref="WideWidth"/> is kept at least
    /// <see cref="NarrowMinimumHeight"/> high, and no window below the minimum (a window manager may not enforce it).</summary>
    public static void KeepReadableSize()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var minimumHeight = Pixels(width < Pixels(WideWidth) ? NarrowMinimumHeight : LogicalMinimumHeight);
        if (width >= MinimumWidth && height >= minimumHeight) return;
        Raylib.SetWindowSize(Math.Max(width, MinimumWidth), Math.Max(height, minimumHeight));
    }

    /// <summary>The default size, made smaller to fit a low screen, at the top middle of it.</summary>
    public static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var defaultWidth = Pixels(DefaultWidth);
        var defaultHeight = Pixels(DefaultHeight);
        var margin = Pixels(ScreenMargin);
        var available = Raylib.GetMonitorHeight(monitor) - margin;
        var height = available > 0 && available < defaultHeight ? Math.Max(Pixels(NarrowMinimumHeight), available) : defaultHeight;
        var width = Math.Max(MinimumWidth, height * DefaultWidth / DefaultHeight);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2), Math.Max(0, margin / 2));
    }
}
