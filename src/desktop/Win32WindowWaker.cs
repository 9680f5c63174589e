using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Wakes the game loop from its wait for window messages, from any thread, by posting the game's window an
/// empty message (as the window library's own wake does).</summary>
internal static partial class Win32WindowWaker
{
    private const uint EmptyMessage = 0; // WM_NULL

    private static nint s_window;

    /// <summary>Called on the main thread once the window is open: the handle is read there, not on a signal's thread
    /// while the window may be closing.</summary>
    public static unsafe void Attach() => Volatile.Write(ref s_window, (nint)Raylib.GetWindowHandle());

    public static void Wake()
    {
        var window = Volatile.Read(ref s_window);
        // A window already destroyed only makes the post fail.
        if (window != 0) PostMessageW(window, EmptyMessage, 0, 0);
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PostMessageW(nint window, uint message, nint wParam, nint lParam);
}
