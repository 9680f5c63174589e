namespace Pellix.Framework.MultipleEvents;

/// <summary>An owner of numbered zero-argument events.</summary>
public interface IMultipleEventZeroArg : IMultipleEvent<EventReferenceZeroArg>
{
}
