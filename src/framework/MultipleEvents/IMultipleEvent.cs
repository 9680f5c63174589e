namespace Pellix.Framework.MultipleEvents;

/// <summary>An object that offers numbered events of one family.</summary>
public interface IMultipleEvent<out TEvent> where TEvent : class
{
    /// <summary>The event at <paramref name="eventIndex"/>, or null for an index the owner does not know.</summary>
    TEvent? GetEvent(int eventIndex);
}
