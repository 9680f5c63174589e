namespace Pellix.Framework.MultipleEvents;

/// <summary>What a registeror needs of an event object: adding and taking off one callback.</summary>
public interface IEventReference<in TCallback> where TCallback : Delegate
{
    void Subscribe(TCallback callback);

    void Unsubscribe(TCallback callback);
}
