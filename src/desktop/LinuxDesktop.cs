using System.Runtime.InteropServices;
using Pellix.Platform;
using Pellix.Tavrosk;

namespace Pellix.Desktop;

/// <summary>A Linux desktop: XDG folders, an X11 display (XWayland on Wayland), fontconfig, xdg-open.</summary>
internal sealed class LinuxDesktop : IDesktopSystem
{
    public IReadOnlyList<PosixSignal> StopSignals { get; } = [PosixSignal.SIGTERM, PosixSignal.SIGINT];

    public DataLocations Locate(string? dataDirectory) => DataLocations.Resolve(dataDirectory, Environment.GetEnvironmentVariable);

    public string? FindDisplayProblem() => DisplayCheck.FindProblem();

    public string? FindFont() => LinuxFontFinder.Find();

    public IUrlOpener CreateUrlOpener(Action<string> failed) => new XdgUrlOpener(failed);

    public bool EndsProcessAfter(PosixSignal signal) => false;

    // The waker finds the window itself, through the X server.
    public void WindowOpened() { }

    public void WakeEventWait() => X11WindowWaker.Wake();
}
