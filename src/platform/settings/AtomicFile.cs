namespace Pellix.Platform;

/// <summary>Replaces a file as a whole or not at all: the new content goes to a temporary file beside it, reaches
/// the disk, and is then renamed over the old one, so a crash or a full disk never leaves half a file.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="path"/> with <paramref name="write"/>. When anything fails the temporary file
    /// is removed, the old file is left as it was, and the exception goes on to the caller.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporaryPath = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporaryPath);
            throw;
        }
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
