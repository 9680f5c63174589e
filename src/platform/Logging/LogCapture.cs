namespace Pellix.Platform;

/// <summary>Collects log entries while alive; used by tests and by the host's log file.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> m_entries = new();
    private readonly object m_lock = new();

    public LogCapture() => Log.MessageLogged += OnLogged;

    public IReadOnlyList<LogEntry> Entries { get { lock (m_lock) return m_entries.ToArray(); } }

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Clear() { lock (m_lock) m_entries.Clear(); }

    public void Dispose() => Log.MessageLogged -= OnLogged;

    private void OnLogged(LogEntry entry) { lock (m_lock) m_entries.Add(entry); }
}
