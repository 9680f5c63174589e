namespace Pellix.Framework.MultipleEvents;

/// <summary>An event of zero-argument callbacks that assets and components can share. The list is a value that every
/// change replaces, so a running <see cref="Invoke"/> is never disturbed. Not synchronised: use from one thread.</summary>
public sealed class EventReferenceZeroArg : IEventReference<Action>
{
    private Action? m_Delegate;

    /// <summary>Subscribing appends (none changes nothing, repeats run once each); unsubscribing removes the last
    /// equal callback.</summary>
    public event Action? Event
    {
        add => m_Delegate += value;
        remove => m_Delegate -= value;
    }

    /// <summary>Calls every callback in subscription order, as subscribed when the call began; an exception ends the call.</summary>
    public void Invoke() => m_Delegate?.Invoke();

    void IEventReference<Action>.Subscribe(Action callback) => Event += callback;

    void IEventReference<Action>.Unsubscribe(Action callback) => Event -= callback;
}
