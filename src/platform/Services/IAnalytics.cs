namespace Pellix.Platform;

/// <summary>An analytics client: events are buffered until <see cref="SendBufferedEvents"/>.</summary>
public interface IAnalytics
{
    /// <summary>Buffers one event; values are int, float or string.</summary>
    void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Delivers every buffered event.</summary>
    void SendBufferedEvents();
}
