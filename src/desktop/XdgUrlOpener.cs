using System.ComponentModel;
using System.Diagnostics;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Opens addresses with the desktop's xdg-open. The address is passed as one argument, never through a shell.
/// A failure (no xdg-open, or no program for the address) goes to <paramref name="failed"/>, which may be called on
/// another thread.</summary>
internal sealed class XdgUrlOpener(Action<string> failed) : IUrlOpener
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
                if (process.ExitCode != 0)
                {
                    Log.Warning($"xdg-open could not open \"{url}\" (exit code {process.ExitCode}).");
                    failed(url);
                }
                process.Dispose();
            };
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open \"{url}\": xdg-open did not start ({exception.Message}).");
            failed(url);
        }
    }
}
