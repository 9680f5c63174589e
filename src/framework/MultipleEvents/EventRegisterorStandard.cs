namespace Pellix.Framework.MultipleEvents;

/// <summary>Wires standard callbacks to standard events by configuration, when created.</summary>
public sealed class EventRegisterorStandard
    : EventRegisteror<RegisterDataStandard, IMultipleEventHandlerStandard, IMultipleEventStandard, EventReferenceStandard, EventHandler>
{
}
