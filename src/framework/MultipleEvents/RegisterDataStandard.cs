/*
 * Holds one wiring as an immutable value: two records are equal when both object references and
 * both indices are equal.
 */
using Pellix.Platform;

namespace Pellix.Framework.MultipleEvents;

/// <summary>Wires callback m_ActionIndex of the handler m_Action (an <see cref="IMultipleEventHandlerStandard"/>) to
/// event m_EventIndex of the owner m_Event (an <see cref="IMultipleEventStandard"/>).</summary>
public readonly record struct RegisterDataStandard : IRegisterData
{
    /// <summary>
    /// These texts match the property names of IRegisterData, not the m_ field names.
    /// </summary>
    public const string ActionName = "Action";
    public const string EventName = "Event";
    public const string ActionIndexName = "ActionIndex";
    public const string EventIndexName = "EventIndex";

    public readonly EngineObject? m_Action;
    public readonly int m_ActionIndex;
    public readonly EngineObject? m_Event;
    public readonly int m_EventIndex;

    /// <summary>
    /// Nothing is checked here: null objects and out-of-range indices are stored as given.
    /// </summary>
    public RegisterDataStandard(EngineObject? action, int actionIndex, EngineObject? @event, int eventIndex)
    {
        m_Action = action;
        m_ActionIndex = actionIndex;
        m_Event = @event;
        m_EventIndex = eventIndex;
    }

    /// <summary>
    /// Implemented explicitly, so these are reachable only through IRegisterData; converting the
    /// struct to it boxes a copy.
    /// </summary>
    EngineObject? IRegisterData.Action => m_Action;
    int IRegisterData.ActionIndex => m_ActionIndex;
    EngineObject? IRegisterData.Event => m_Event;
    int IRegisterData.EventIndex => m_EventIndex;
}
