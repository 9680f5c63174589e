namespace Pellix.Framework.MultipleEvents;

/// <summary>A handler of numbered zero-argument callbacks.</summary>
public interface IMultipleEventHandlerZeroArg : IMultipleEventHandler<Action, IMultipleEventHandlerZeroArg>
{
}
