using Pellix.Framework.MultipleEvents;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

/// <summary>A handler of both families: callbacks 0 and 1 record "Name.index" into <see cref="Heard"/>, index 7 throws,
/// others are unknown. It reports its destruction to the stored callbacks (or null, when told to misbehave).</summary>
public sealed class ProbeHandler : Component, IMultipleEventHandlerZeroArg, IMultipleEventHandlerStandard
{
    public const int ThrowingIndex = 7;

    private readonly List<Action<IMultipleEventHandlerZeroArg>> m_zeroArgDestroyed = new();
    private readonly List<Action<IMultipleEventHandlerStandard>> m_standardDestroyed = new();

    // A handler hands out the same callback for an index each time, so that unsubscribing finds it.
    private readonly Dictionary<int, Action> m_zeroArgCallbacks = new();
    private readonly Dictionary<int, EventHandler> m_standardCallbacks = new();

    public List<string>? Heard { get; set; }
    public List<string> Calls { get; } = new();

    /// <summary>Makes every GetAction throw, as a handler in a broken state would.</summary>
    public bool FailGetAction { get; set; }

    public bool ReportsNullOnDestroy { get; set; }

    Action? IMultipleEventHandler<Action, IMultipleEventHandlerZeroArg>.GetAction(int actionIndex)
    {
        var name = Select(actionIndex);
        if (name is null) return null;
        if (!m_zeroArgCallbacks.TryGetValue(actionIndex, out var callback))
            m_zeroArgCallbacks[actionIndex] = callback = () => Heard!.Add(name);
        return callback;
    }

    EventHandler? IMultipleEventHandler<EventHandler, IMultipleEventHandlerStandard>.GetAction(int actionIndex)
    {
        var name = Select(actionIndex);
        if (name is null) return null;
        if (!m_standardCallbacks.TryGetValue(actionIndex, out var callback))
            m_standardCallbacks[actionIndex] = callback = (sender, _) => Heard!.Add($"{name} from {sender}");
        return callback;
    }

    public void AddOnDestroy(Action<IMultipleEventHandlerZeroArg> action) { Calls.Add("AddOnDestroy"); m_zeroArgDestroyed.Add(action); }

    public void RemoveOnDestroy(Action<IMultipleEventHandlerZeroArg> action) { Calls.Add("RemoveOnDestroy"); m_zeroArgDestroyed.Remove(action); }

    public void AddOnDestroy(Action<IMultipleEventHandlerStandard> action) { Calls.Add("AddOnDestroy"); m_standardDestroyed.Add(action); }

    public void RemoveOnDestroy(Action<IMultipleEventHandlerStandard> action) { Calls.Add("RemoveOnDestroy"); m_standardDestroyed.Remove(action); }

    protected internal override void OnDestroy()
    {
        Report(m_zeroArgDestroyed, ReportsNullOnDestroy ? null! : this);
        Report(m_standardDestroyed, ReportsNullOnDestroy ? null! : this);
    }

    // Callbacks removed by an earlier one during this report are not called.
    private static void Report<THandler>(List<Action<THandler>> callbacks, THandler self)
    {
        foreach (var callback in callbacks.ToArray())
            if (callbacks.Contains(callback)) callback(self);
    }

    private string? Select(int actionIndex)
    {
        Calls.Add($"GetAction {actionIndex}");
        if (FailGetAction || actionIndex == ThrowingIndex) throw new InvalidOperationException($"no callback {actionIndex}");
        return actionIndex is 0 or 1 ? $"{Name}.{actionIndex}" : null;
    }
}
