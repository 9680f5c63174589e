namespace Pellix.Platform;

/// <summary>A file replaced as a whole or not at all: the new content goes to a temporary file beside it, reaches
/// the disk, and is then renamed over the old one, so a crash or a full disk never leaves half a file.</summary>
/// <remarks>A symbolic link stays a link: the file it points to is the one replaced. Where that file and its temporary
/// file are is found once, when this is made, so that a file written again and again allocates nothing per write.
/// The replaced file's permissions carry over to the new one.</remarks>
public sealed class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    private readonly string m_target;
    private readonly string m_temporaryPath;

    /// <summary>Finds where writes to <paramref name="path"/> land, following its symbolic links as they stand now.</summary>
    public AtomicFile(string path)
    {
        m_target = FileBehindLinks(path);
        m_temporaryPath = m_target + TemporarySuffix;
    }

    /// <summary>Writes <paramref name="content"/> to <paramref name="path"/> once.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => new AtomicFile(path).Write(content);

    /// <summary>Replaces the file with <paramref name="content"/>. When anything fails the temporary file is removed,
    /// the old file is left as it was, and the exception goes on to the caller.</summary>
    public void Write(ReadOnlySpan<byte> content)
    {
        try
        {
            using (var handle = File.OpenHandle(m_temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, content, fileOffset: 0);
                DiskFlush.Flush(handle);
                if (!OperatingSystem.IsWindows() && File.Exists(m_target))
                    File.SetUnixFileMode(handle, File.GetUnixFileMode(m_target));
            }
            File.Move(m_temporaryPath, m_target, overwrite: true);
        }
        catch
        {
            TryDelete(m_temporaryPath);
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
