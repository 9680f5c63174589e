using System.Diagnostics;

namespace Pellix.Tests.Platform;

/// <summary>Puts something that is not a regular file where a game file is expected.</summary>
internal static class SpecialFile
{
    /// <summary>The kinds <see cref="Make"/> knows, as test data.</summary>
    public static TheoryData<string> Kinds => new() { "endless device", "pipe", "folder" };

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException($"No special file of kind '{kind}'.", nameof(kind));
        }
    }
}
