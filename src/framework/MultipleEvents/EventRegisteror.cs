using Pellix.Platform;

namespace Pellix.Framework.MultipleEvents;

/// <summary>The wiring component of both event families: when created it subscribes every configured record's
/// callback to the record's event, and when a handler reports its destruction it takes that handler's callbacks off.</summary>
/// <remarks>
/// The records are read again on each pass; nothing remembers which of them registered. A record whose handler or
/// owner is not of the family's type ends the registration pass with an invalid-cast failure that the engine logs.
/// </remarks>
public abstract class EventRegisteror<TRecord, THandler, TOwner, TEvent, TCallback> : Component
    where TRecord : struct, IRegisterData
    where THandler : class, IMultipleEventHandler<TCallback, THandler>
    where TOwner : class, IMultipleEvent<TEvent>
    where TEvent : class, IEventReference<TCallback>
    where TCallback : Delegate
{
    private const string RegisterFailedFormat =
        "The multiple registeration for MultipleAction \"{0}\" of type {1} with index {2} and MultipleEvent \"{3}\" of type {4} with index {5} was failed by exception.";
    private const string UnregisterFailedFormat =
        "The multiple unregisteration for MultipleAction \"{0}\" of type {1} with index {2} and MultipleEvent \"{3}\" of type {4} with index {5} was failed by exception.";
    private const string NullDestroyedFormat =
        "The MultiAction's OnDestoryed send null for Registeror \"{0}\". If you don't need any registerationfor tha MultipleAction, do nothing instead of registering the Registeror's action and send null."
        + "A MultipleAction that can be destroyed before the MultipleEvent it is registered in must store the Registeror's action in AddOnDestroy and call it from its own destruction step, to avoid an error about an object that has already been destroyed.";

    private TRecord[]? m_Registers;

    private protected EventRegisteror() { }

    /// <summary>The configured records; set before the component is created (in the scene that holds it).</summary>
    public TRecord[]? Registers
    {
        get => m_Registers;
        set => m_Registers = value;
    }

    protected override void OnCreate()
    {
        if (m_Registers is null) return;
        foreach (var record in m_Registers)
        {
            if (!record.Action.IsAlive() || !record.Event.IsAlive()) continue;
            var handler = (THandler)(object)record.Action;
            var owner = (TOwner)(object)record.Event;
            if (RegisterEvent(handler, record.ActionIndex, owner, record.EventIndex)) handler.AddOnDestroy(OnActionDestroyed);
        }
    }

    private bool RegisterEvent(THandler multiAction, int actionIndex, TOwner multiEvent, int eventIndex) =>
        ChangeSubscription(multiAction, actionIndex, multiEvent, eventIndex, subscribe: true);

    private bool UnregisterEvent(THandler multiAction, int actionIndex, TOwner multiEvent, int eventIndex) =>
        ChangeSubscription(multiAction, actionIndex, multiEvent, eventIndex, subscribe: false);

    private static bool ChangeSubscription(THandler multiAction, int actionIndex, TOwner multiEvent, int eventIndex, bool subscribe)
    {
        try
        {
            var action = multiAction.GetAction(actionIndex);
            var @event = multiEvent.GetEvent(eventIndex);
            if (action is null || @event is null) return false;
            if (subscribe) @event.Subscribe(action);
            else @event.Unsubscribe(action);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, multiAction);
            var format = subscribe ? RegisterFailedFormat : UnregisterFailedFormat;
            Log.Error(string.Format(format, NameOf(multiAction), multiAction.GetType().FullName, actionIndex,
                NameOf(multiEvent), multiEvent.GetType().FullName, eventIndex));
            return false;
        }
    }

    /// <summary>Handed to handlers through AddOnDestroy.</summary>
    /// <remarks>Records are matched to the handler by identity, without the liveness rule: a handler reports its
    /// destruction from its own destruction step, when it already counts as destroyed.</remarks>
    private void OnActionDestroyed(THandler destroyedAction)
    {
        if (destroyedAction is null)
        {
            Log.Error(string.Format(NullDestroyedFormat, Name));
            return;
        }
        if (m_Registers is null) return;
        foreach (var record in m_Registers)
        {
            if (record.Action is null || !record.Event.IsAlive()) continue;
            if (!ReferenceEquals(record.Action, destroyedAction)) continue;
            UnregisterEvent(destroyedAction, record.ActionIndex, (TOwner)(object)record.Event, record.EventIndex);
            destroyedAction.RemoveOnDestroy(OnActionDestroyed);
        }
    }

    private static string NameOf(object engineObject) => engineObject is EngineObject named ? named.Name : engineObject.ToString() ?? "";
}
