namespace Pellix.Framework.MultipleEvents;

/// <summary>A handler of numbered standard callbacks (sender, arguments).</summary>
public interface IMultipleEventHandlerStandard : IMultipleEventHandler<EventHandler, IMultipleEventHandlerStandard>
{
}
