namespace Pellix.Framework.MultipleEvents;

/// <summary>An event of standard callbacks (sender, arguments). Subscribing and unsubscribing are atomic, so any
/// thread may do them at once.</summary>
public sealed class EventReferenceStandard : IEventReference<EventHandler>
{
    private EventHandler? m_Event;

    /// <summary>Subscribing appends (none changes nothing, repeats run once each); unsubscribing removes the last
    /// equal callback.</summary>
    public event EventHandler? Event
    {
        add => AtomicDelegate.Add(ref m_Event, value);
        remove => AtomicDelegate.Remove(ref m_Event, value);
    }

    /// <summary>Calls every callback in subscription order, as subscribed when the call began; an exception ends the call.</summary>
    public void Invoke(object? sender, EventArgs args) => Volatile.Read(ref m_Event)?.Invoke(sender, args);

    void IEventReference<EventHandler>.Subscribe(EventHandler callback) => Event += callback;

    void IEventReference<EventHandler>.Unsubscribe(EventHandler callback) => Event -= callback;
}
