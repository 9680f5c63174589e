using System.Collections;
using Pellix.Platform;

namespace Pellix.Framework.CoroutineExtensions;

/// <summary>Creates an extended coroutine and starts it in one call.</summary>
public static class ExtendedCoroutineUtility
{
    /// <summary>With <paramref name="iEnumeratorResetable"/> the coroutine owns <paramref name="enumerator"/> and can be
    /// restarted with Start(); otherwise each later start needs a new routine.</summary>
    public static ExtendedCoroutine StartExtendedCoroutine(Component behaviour, IEnumerator enumerator, bool iEnumeratorResetable = false)
    {
        if (iEnumeratorResetable)
        {
            var resetable = ExtendedCoroutine.GetExtendedCoroutine(behaviour, enumerator);
            resetable.Start();
            return resetable;
        }
        var coroutine = ExtendedCoroutine.GetExtendedCoroutine(behaviour);
        coroutine.Start(enumerator);
        return coroutine;
    }
}
