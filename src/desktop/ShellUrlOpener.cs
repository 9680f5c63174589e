using System.ComponentModel;
using System.Diagnostics;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Opens addresses through the Windows shell, which hands them to the user's browser. A failure (no program
/// for the address) goes to <paramref name="failed"/>.</summary>
internal sealed class ShellUrlOpener(Action<string> failed) : IUrlOpener
{
    public void Open(string url)
    {
        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open \"{url}\": the shell found no program for it ({exception.Message}).");
            failed(url);
        }
    }
}
