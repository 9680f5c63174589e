namespace Pellix.Framework.MultipleEvents;

/// <summary>An object that offers numbered callbacks of one family and tells interested parties when it is destroyed.</summary>
public interface IMultipleEventHandler<out TCallback, THandler> where TCallback : Delegate
{
    /// <summary>The callback at <paramref name="actionIndex"/>, or null for an index the handler does not know.</summary>
    TCallback? GetAction(int actionIndex);

    /// <summary>Stores <paramref name="action"/>, to be called with this handler when it is destroyed (never with null).
    /// A handler that is never destroyed before its event owners may ignore it.</summary>
    void AddOnDestroy(Action<THandler> action);

    /// <summary>Removes one stored callback equal to <paramref name="action"/>; it is called from inside the destruction
    /// callback, so removal while the stored callbacks are being called must be allowed.</summary>
    void RemoveOnDestroy(Action<THandler> action);
}
