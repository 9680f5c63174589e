/*
 * Gives the registeror something to subscribe to: the GetEvent implementations read the same
 * arrays that tests raise through the public properties, so the event a handler was wired to is
 * the one a test invokes.
 */
using Pellix.Framework.MultipleEvents;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

/// <summary>An owner of both families with events 0 and 1; other indexes give none.</summary>
public sealed class ProbeOwner : Component, IMultipleEventZeroArg, IMultipleEventStandard
{
    public EventReferenceZeroArg[] ZeroArg { get; } = [new(), new()];
    public EventReferenceStandard[] Standard { get; } = [new(), new()];

    EventReferenceZeroArg? IMultipleEvent<EventReferenceZeroArg>.GetEvent(int eventIndex) =>
        eventIndex is 0 or 1 ? ZeroArg[eventIndex] : null;

    EventReferenceStandard? IMultipleEvent<EventReferenceStandard>.GetEvent(int eventIndex) =>
        eventIndex is 0 or 1 ? Standard[eventIndex] : null;
}
