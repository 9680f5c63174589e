namespace Pellix.Framework.MultipleEvents;

/// <summary>Subscribe and unsubscribe by compare-and-swap: the new list is built from the one read and stored only if
/// no other change came in between, else the read is retried, so concurrent subscribers never lose each other's changes.</summary>
internal static class AtomicDelegate
{
    public static void Add<TCallback>(ref TCallback? list, TCallback? callback) where TCallback : Delegate
    {
        var seen = Volatile.Read(ref list);
        while (true)
        {
            var updated = (TCallback?)Delegate.Combine(seen, callback);
            var found = Interlocked.CompareExchange(ref list, updated, seen);
            if (ReferenceEquals(found, seen)) return;
            seen = found;
        }
    }

    /// <summary>Removes the last occurrence of an equal callback (same target and operation).</summary>
    public static void Remove<TCallback>(ref TCallback? list, TCallback? callback) where TCallback : Delegate
    {
        var seen = Volatile.Read(ref list);
        while (true)
        {
            var updated = (TCallback?)Delegate.Remove(seen, callback);
            var found = Interlocked.CompareExchange(ref list, updated, seen);
            if (ReferenceEquals(found, seen)) return;
            seen = found;
        }
    }
}
