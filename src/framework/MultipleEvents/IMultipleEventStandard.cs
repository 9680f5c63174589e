namespace Pellix.Framework.MultipleEvents;

/// <summary>An owner of numbered standard events.</summary>
public interface IMultipleEventStandard : IMultipleEvent<EventReferenceStandard>
{
}
