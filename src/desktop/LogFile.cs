using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Appends every log entry to a file, one line each, flushed as it is written so a crash loses nothing.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly object m_lock = new();
    private StreamWriter? m_writer;

    private LogFile(StreamWriter writer, string path)
    {
        m_writer = writer;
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
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return new LogFile(new StreamWriter(stream) { AutoFlush = true }, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the log file '{path}': {exception.Message} Logging to standard error only.");
            return null;
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= Write;
        lock (m_lock)
        {
            m_writer?.Dispose();
            m_writer = null;
        }
    }

    private void Write(LogEntry entry)
    {
        var text = entry.Exception is null ? entry.Message : entry.Exception.ToString();
        string? failure = null;
        lock (m_lock)
        {
            if (m_writer is null) return;
            try { m_writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {text}"); }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Stop writing first: the warning below comes back through this handler.
                m_writer.Dispose();
                m_writer = null;
                failure = exception.Message;
            }
        }
        if (failure is not null) Log.Warning($"Writing the log file '{Path}' failed: {failure} Logging to standard error only.");
    }
}
