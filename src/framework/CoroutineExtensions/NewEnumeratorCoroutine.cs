using System.Collections;
using Pellix.Platform;

namespace Pellix.Framework.CoroutineExtensions;

/// <summary>An extended coroutine started with a new main routine each time; the routine is dropped when a run ends.</summary>
internal sealed class NewEnumeratorCoroutine(Component behaviour) : ExtendedCoroutine(behaviour)
{
    protected override bool MainEnumeratorSupportReset => false;

    public override bool UseNewIEnumeratorOnStart => true;

    protected override IEnumerator MainProcess() =>
        throw new NotImplementedException("This ExtendedCoroutine can not be started without new IEnumerator. Use ExtendedCoroutine.Start(IEnumerator) instead");
}
