using System.Collections;
using Pellix.Platform;

namespace Pellix.Framework.CoroutineExtensions;

/// <summary>An extended coroutine that owns one main routine for its whole life and restarts it from its beginning on
/// every start (through IEnumerator.Reset; a <see cref="RestartableRoutine"/> supports it).</summary>
internal sealed class ResetableEnumeratorCoroutine(Component behaviour, IEnumerator internalEnumerator)
    : ExtendedCoroutine(behaviour, internalEnumerator)
{
    protected override bool MainEnumeratorSupportReset => true;

    public override bool UseNewIEnumeratorOnStart => false;

    protected override IEnumerator MainProcess() => mainEnumerator!;
}
