using System.Text;

namespace Pellix.Platform;

/// <summary>Appends every log entry to a file, one line each, written as it comes so a crash loses nothing.</summary>
/// <remarks>The file never makes logging fail: after a write that fails (a full disk, say) this is said once and the
/// file is no longer written.</remarks>
public sealed class LogFile : IDisposable
{
    private readonly object m_lock = new();
    private FileStream? m_stream;

    private LogFile(FileStream stream, string path)
    {
        m_stream = stream;
        Path = path;
        Log.MessageLogged += Write;
    }

    public string Path { get; }

    /// <summary>Opens the file for appending; when it cannot be opened the run goes on without it.</summary>
    public static LogFile? Open(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // Opening a pipe waits for a reader, before the window ever opens; a block device would be written over. A
            // character device (/dev/null to silence the log, a terminal) takes lines as a file does.
            RegularFile.ThrowIfSpecial(path, characterDeviceAllowed: true);
            // Unbuffered: each line is one write, and one that fails leaves no bytes behind to be flushed again.
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            return new LogFile(stream, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the log file '{path}': {exception.Message.TrimEnd('.')}. Logging to standard error only.");
            return null;
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (m_lock)
        {
            m_stream?.Dispose();
            m_stream = null;
        }
    }

    private void Write(LogEntry entry)
    {
        var text = entry.Exception is null ? entry.Message : entry.Exception.ToString();
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {text}\n");
        string? failure = null;
        lock (m_lock)
        {
            if (m_stream is null) return;
            try { m_stream.Write(line); }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // Stop writing first: the warning below comes back through this handler.
                m_stream.Dispose();
                m_stream = null;
                failure = exception.Message;
            }
        }
        if (failure is not null) Log.Warning($"Writing the log file '{Path}' failed: {failure} Logging to standard error only.");
    }
}
