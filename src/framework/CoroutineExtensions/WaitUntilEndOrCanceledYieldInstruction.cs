namespace Pellix.Framework.CoroutineExtensions;

/// <summary>Waits until the watched coroutine has ended or been cancelled.</summary>
internal sealed class WaitUntilEndOrCanceledYieldInstruction(ExtendedCoroutine coroutine) : BaseWaiter(coroutine)
{
    public override bool KeepWaiting => !extCoroutine.IsEnded && !extCoroutine.IsCanceled;
}
