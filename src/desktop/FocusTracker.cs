using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Tells the game when the window loses and regains the player's attention.</summary>
internal sealed class FocusTracker
{
    private bool m_everFocused;
    private bool m_focused;

    /// <summary>True when the focus changed since the last call.</summary>
    public bool Update(AppInfo application)
    {
        var focused = Raylib.IsWindowFocused();
        // A window that never had focus (a bare X server without a window manager) is not paused: it never lost anything.
        if (!m_everFocused && !focused) return false;
        m_everFocused = true;
        if (focused == m_focused) return false;
        m_focused = focused;
        application.SetPaused(!focused);
        return true;
    }
}
