using System.Collections;

namespace Pellix.Platform;

/// <summary>A routine that can be restarted from its beginning: <see cref="Reset"/> builds a fresh iterator.
/// Compiler-made iterators cannot reset themselves, so code that restarts routines wraps them in this.</summary>
public sealed class RestartableRoutine(Func<IEnumerator> factory) : IEnumerator
{
    private IEnumerator m_current = factory();

    public object? Current => m_current.Current;

    public bool MoveNext() => m_current.MoveNext();

    public void Reset() => m_current = factory();
}
