using System.Runtime.InteropServices;
using Pellix.Platform;
using Pellix.Tavrosk;

namespace Pellix.Desktop;

/// <summary>A Windows desktop: files under %APPDATA%, a font from the system's font folder, addresses opened by the
/// shell, the console's control events as signals.</summary>
internal sealed class WindowsDesktop : IDesktopSystem
{
    // The file names Windows gives Segoe UI Bold, Arial Bold and Tahoma Bold, in the order they are preferred.
    private static readonly string[] s_fontFiles = ["segoeuib.ttf", "arialbd.ttf", "tahomabd.ttf"];

    /// <summary>Ctrl+C, Ctrl+Break, the console closing and the system shutting down: the console's control events,
    /// as .NET names them.</summary>
    public IReadOnlyList<PosixSignal> StopSignals { get; } = [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGHUP, PosixSignal.SIGTERM];

    public DataLocations Locate(string? dataDirectory) =>
        DataLocations.ResolveForWindows(dataDirectory, Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    // Windows draws its own windows: there is no display server to be missing.
    public string? FindDisplayProblem() => null;

    public string? FindFont()
    {
        var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (folder.Length == 0) return null;
        return s_fontFiles.Select(name => Path.Combine(folder, name)).FirstOrDefault(FontFiles.IsLoadable);
    }

    public IUrlOpener CreateUrlOpener(Action<string> failed) => new ShellUrlOpener(failed);

    // The console closing and the system shutting down give a handler a few seconds; when it returns, the process is ended.
    public bool EndsProcessAfter(PosixSignal signal) => signal is PosixSignal.SIGHUP or PosixSignal.SIGTERM;

    public void WindowOpened() => Win32WindowWaker.Attach();

    public void WakeEventWait() => Win32WindowWaker.Wake();
}
