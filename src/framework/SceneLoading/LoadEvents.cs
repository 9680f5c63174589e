using Pellix.Framework.MultipleEvents;

namespace Pellix.Framework.SceneLoading;

/// <summary>The event numbering shared by the loader and the scene references.</summary>
internal static class LoadEvents
{
    /// <summary>0 the start of loading, 1 just before the new scene takes over, 2 the end of loading; otherwise null.</summary>
    public static EventReferenceZeroArg? ByIndex(int eventIndex, EventReferenceZeroArg start, EventReferenceZeroArg beforeEnd, EventReferenceZeroArg end) =>
        eventIndex switch
        {
            0 => start,
            1 => beforeEnd,
            2 => end,
            _ => null,
        };
}
