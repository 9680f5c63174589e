using System.ComponentModel;
using System.Diagnostics;

namespace Pellix.Desktop;

/// <summary>Finds a bold sans-serif font file installed on a Linux system, through fontconfig, else at the paths
/// distributions keep DejaVu Sans and Liberation Sans; the game ships none.</summary>
internal static class LinuxFontFinder
{
    private static readonly string[] FallbackPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    ];

    /// <summary>The path of a TrueType or OpenType font raylib can load, or null.</summary>
    public static string? Find()
    {
        var matched = AskFontconfig();
        if (matched is not null && FontFiles.IsLoadable(matched)) return matched;
        return FallbackPaths.FirstOrDefault(FontFiles.IsLoadable);
    }

    private static string? AskFontconfig()
    {
        var start = new ProcessStartInfo("fc-match") { UseShellExecute = false, RedirectStandardOutput = true };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add("sans-serif:bold");
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            // Read while waiting, so a fontconfig that hangs is given up on instead of holding the start.
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(2000)) { process.Kill(); return null; }
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            return null; // No fontconfig: the fixed paths below are tried instead.
        }
    }
}
