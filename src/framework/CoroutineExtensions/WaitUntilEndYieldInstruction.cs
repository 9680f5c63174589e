namespace Pellix.Framework.CoroutineExtensions;

/// <summary>Waits until the watched coroutine has ended; a cancelled coroutine never releases it.</summary>
internal sealed class WaitUntilEndYieldInstruction(ExtendedCoroutine coroutine) : BaseWaiter(coroutine)
{
    public override bool KeepWaiting => !extCoroutine.IsEnded;
}
