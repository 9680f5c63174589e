namespace Pellix.Framework.CoroutineExtensions;

/// <summary>Waits until the watched coroutine has been cancelled.</summary>
internal sealed class WaitUntilCanceledYieldInstruction(ExtendedCoroutine coroutine) : BaseWaiter(coroutine)
{
    public override bool KeepWaiting => !extCoroutine.IsCanceled;
}
