using System.Runtime.InteropServices;
using Pellix.Platform;
using Pellix.Tavrosk;

namespace Pellix.Desktop;

/// <summary>The operating system's pieces the host needs: where files live, whether a window can open, the font, the
/// desktop's URL opener, the signals that end the game and how to wake the loop's event wait. The one choice between
/// systems is <see cref="DesktopSystem.ForThisMachine"/>.</summary>
internal interface IDesktopSystem
{
    DataLocations Locate(string? dataDirectory);

    /// <summary>Null when a window can be opened, else what is missing, in words for the player.</summary>
    string? FindDisplayProblem();

    /// <summary>The path of a bold sans-serif TrueType or OpenType font installed on the system, or null.</summary>
    string? FindFont();

    /// <summary>Opens addresses in the desktop's browser; <paramref name="failed"/> hears of one that could not be
    /// opened, maybe on another thread.</summary>
    IUrlOpener CreateUrlOpener(Action<string> failed);

    /// <summary>The signals that end the game as closing its window does.</summary>
    IReadOnlyList<PosixSignal> StopSignals { get; }

    /// <summary>True where the system ends the process as soon as the handler of <paramref name="signal"/> returns:
    /// the handler then waits for the shutdown.</summary>
    bool EndsProcessAfter(PosixSignal signal);

    /// <summary>Called on the main thread once the window is open.</summary>
    void WindowOpened();

    /// <summary>Ends the loop's wait for window events, from any thread; does nothing before the window is open.</summary>
    void WakeEventWait();
}

internal static class DesktopSystem
{
    public static IDesktopSystem ForThisMachine() => OperatingSystem.IsWindows() ? new WindowsDesktop() : new LinuxDesktop();
}
