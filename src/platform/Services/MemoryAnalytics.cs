namespace Pellix.Platform;

/// <summary>Analytics that keeps delivered events in memory; the default when no file is configured.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    private readonly List<AnalyticsRecord> m_buffer = new();
    private readonly List<AnalyticsRecord> m_sent = new();

    public IReadOnlyList<AnalyticsRecord> Sent => m_sent;

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        m_buffer.Add(new AnalyticsRecord(eventName, new Dictionary<string, object>(parameters)));

    public void SendBufferedEvents()
    {
        m_sent.AddRange(m_buffer);
        m_buffer.Clear();
    }
}
