namespace Pellix.Framework.MultipleEvents;

/// <summary>Wires zero-argument callbacks to zero-argument events by configuration, when created.</summary>
public sealed class EventRegisterorZeroArg
    : EventRegisteror<RegisterDataZeroArg, IMultipleEventHandlerZeroArg, IMultipleEventZeroArg, EventReferenceZeroArg, Action>
{
}
