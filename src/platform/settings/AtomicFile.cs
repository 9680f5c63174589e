namespace Pellix.Platform;

/// <summary>Replaces a file as a whole or not at all: the new content goes to a temporary file beside it, reaches
/// the disk, and is then renamed over the old one, so a crash or a full disk never leaves half a file.</summary>
/// <remarks>A symbolic link stays a link: the file it points to is the one replaced. The replaced file's
/// permissions carry over to the new one.</remarks>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="path"/> with <paramref name="write"/>. When anything fails the temporary file
    /// is removed, the old file is left as it was, and the exception goes on to the caller.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var target = FileBehindLinks(path);
        var temporaryPath = target + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (!OperatingSystem.IsWindows() && File.Exists(target))
                File.SetUnixFileMode(temporaryPath, File.GetUnixFileMode(target));
            File.Move(temporaryPath, target, overwrite: true);
        }
        catch
        {
            TryDelete(temporaryPath);
            throw;
        }
    }

    private static string FileBehindLinks(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget is null ? path : file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only clutter: the next write replaces it.
        }
    }
}
