using Pellix.Platform;

namespace Pellix.Framework.CoroutineExtensions;

/// <summary>A wait object over an extended coroutine; the engine polls it once per frame until it releases.</summary>
internal abstract class BaseWaiter(ExtendedCoroutine coroutine) : WaitObject
{
    public ExtendedCoroutine extCoroutine = coroutine;
}
