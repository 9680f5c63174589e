using System.Runtime.InteropServices;

namespace Pellix.Desktop;

/// <summary>Checks that an X display can be opened before raylib tries: its window code ends the process when none can.</summary>
internal static unsafe class DisplayCheck
{
    /// <summary>Null when a window can be opened, else what is missing, in words for the player.</summary>
    public static string? FindProblem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display to open a window on: DISPLAY is not set. Run Tavrosk in a desktop session (or under Xvfb)."
                : "Tavrosk needs an X11 display, and DISPLAY is not set. Enable XWayland in your Wayland session.";
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return "The X11 client library libX11.so.6 is missing; install it (Debian and Ubuntu: apt-get install libx11-6).";
        try
        {
            var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
            // A null name makes Xlib read DISPLAY itself, exactly as the window code will.
            var connection = open(null);
            if (connection == 0) return $"Could not open the X display \"{display}\". Is the X server running, and may this user connect to it?";
            close(connection);
            return null;
        }
        finally { NativeLibrary.Free(library); }
    }
}
