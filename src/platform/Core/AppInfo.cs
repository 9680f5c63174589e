namespace Pellix.Platform;

/// <summary>Opens addresses in the user's browser or file viewer.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>The application: its product name, URL opening, quitting and focus.</summary>
public sealed class AppInfo
{
    private readonly Engine m_engine;

    internal AppInfo(Engine engine) => m_engine = engine;

    public string ProductName { get; set; } = "Tavrosk";

    /// <summary>Where opened addresses go; without one they are only logged.</summary>
    public IUrlOpener? UrlOpener { get; set; }

    /// <summary>Where copied text goes and pasted text comes from; the host sets the desktop's.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Gives the player's calendar date; the host sets the system's. Headless runs keep one fixed day, so
    /// that nothing in them depends on when they run.</summary>
    public Func<DateOnly> DateSource { get; set; } = static () => HeadlessToday;

    /// <summary>The fixed date of headless runs.</summary>
    public static readonly DateOnly HeadlessToday = new(2027, 1, 1);

    /// <summary>The player's date today.</summary>
    public DateOnly Today => DateSource();

    /// <summary>True once the game asked to close; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Raised on the main thread with the address when opening it failed, so the game can say so.</summary>
    public event Action<string>? UrlOpenFailed;

    public void OpenUrl(string url)
    {
        if (UrlOpener is null) { Log.Info($"Open URL: {url}"); return; }
        try { UrlOpener.Open(url); }
        catch (Exception exception)
        {
            Log.Warning($"Could not open \"{url}\": {exception.Message}");
            ReportUrlOpenFailed(url);
        }
    }

    /// <summary>The opener reports that <paramref name="url"/> could not be opened; call on the main thread.</summary>
    public void ReportUrlOpenFailed(string url) => UrlOpenFailed?.Invoke(url);

    public void Quit() => QuitRequested = true;

    /// <summary>The host reports the window losing (true) or regaining (false) focus; components hear OnApplicationPause.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        m_engine.Lifecycle.BroadcastPause(paused);
    }
}
