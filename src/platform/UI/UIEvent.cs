namespace Pellix.Platform;

/// <summary>A list of listeners, called in the order they were added. Listeners added or removed while it is
/// raised take effect from the next raise.</summary>
public sealed class UIEvent
{
    private Action[] m_listeners = [];

    public void AddListener(Action listener) => m_listeners = [.. m_listeners, listener];

    public void RemoveListener(Action listener)
    {
        var index = Array.LastIndexOf(m_listeners, listener);
        if (index >= 0) m_listeners = [.. m_listeners[..index], .. m_listeners[(index + 1)..]];
    }

    public void Invoke()
    {
        foreach (var listener in m_listeners) listener();
    }
}

/// <summary>A list of listeners taking one value.</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] m_listeners = [];

    public void AddListener(Action<T> listener) => m_listeners = [.. m_listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        var index = Array.LastIndexOf(m_listeners, listener);
        if (index >= 0) m_listeners = [.. m_listeners[..index], .. m_listeners[(index + 1)..]];
    }

    public void Invoke(T value)
    {
        foreach (var listener in m_listeners) listener(value);
    }
}
