using System.Runtime.InteropServices;

namespace Pellix.Desktop;

/// <summary>Wakes the game loop from its wait for window events, from any thread: sends the game's own window an X
/// client message that the window ignores but that ends the wait.</summary>
/// <remarks>raylib keeps the X window id to itself, so the window is found as the one whose _NET_WM_PID is this
/// process. A separate display connection is used: the game's connection belongs to the main thread.</remarks>
internal static partial class X11WindowWaker
{
    private const string LibX11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const long Cardinal = 6;
    private const int EventSize = 24;

    /// <summary>True when a message went out; false without an X display or a window of this process.</summary>
    public static bool Wake()
    {
        try { return SendWake(); }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    private static bool SendWake()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        try
        {
            var pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
            if (pidAtom == 0) return false;
            var window = FindWindowOf(display, XDefaultRootWindow(display), pidAtom, Environment.ProcessId);
            if (window == 0) return false;
            var message = new long[EventSize];
            message[0] = ClientMessage;
            message[2] = 1;
            message[3] = display;
            message[4] = (long)window;
            message[5] = (long)XInternAtom(display, "TAVROSK_WAKE", onlyIfExists: false);
            message[6] = 32;
            // No event mask: a client message then goes to the client that made the window, the game itself.
            var sent = XSendEvent(display, window, propagate: false, eventMask: 0, message) != 0;
            XFlush(display);
            return sent;
        }
        finally { XCloseDisplay(display); }
    }

    private static ulong FindWindowOf(IntPtr display, ulong window, ulong pidAtom, long pid)
    {
        if (PidOf(display, window, pidAtom) == pid) return window;
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var found = FindWindowOf(display, (ulong)Marshal.ReadInt64(children, i * sizeof(long)), pidAtom, pid);
                if (found != 0) return found;
            }
            return 0;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    private static long PidOf(IntPtr display, ulong window, ulong pidAtom)
    {
        var status = XGetWindowProperty(display, window, pidAtom, 0, 1, delete: false, Cardinal,
            out _, out var format, out var items, out _, out var property);
        try { return status == 0 && format == 32 && items == 1 ? Marshal.ReadInt64(property) : -1; }
        finally { if (property != IntPtr.Zero) XFree(property); }
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(LibX11)]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [LibraryImport(LibX11)]
    private static partial int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, long type, out ulong actualType, out int format, out ulong items,
        out ulong bytesAfter, out IntPtr value);

    [LibraryImport(LibX11)]
    private static partial int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, long[] message);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XFree(IntPtr data);
}
