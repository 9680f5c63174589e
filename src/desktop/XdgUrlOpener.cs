using System.ComponentModel;
using System.Diagnostics;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Opens addresses with the desktop's xdg-open. The address is passed as one argument, never through a shell.</summary>
internal sealed class XdgUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            var process = Process.Start(start);
            if (process is null) return;
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                if (process.ExitCode != 0) Log.Warning($"xdg-open could not open \"{url}\" (exit code {process.ExitCode}).");
                process.Dispose();
            };
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open \"{url}\": xdg-open did not start ({exception.Message}).");
        }
    }
}
