using System.Buffers;

namespace Pellix.Platform;

/// <summary>A copy of a list to walk while the calls made on the way add to it or remove from it. The copy lives in an
/// array borrowed from the shared pool and given back when the walk ends, so that objects activated, put away or
/// destroyed during play allocate nothing. Walk it once, with <c>foreach</c>.</summary>
internal ref struct ListSnapshot<T>
{
    private readonly T[] m_items;
    private readonly int m_count;
    private int m_index;

    public ListSnapshot(List<T> list)
    {
        m_count = list.Count;
        m_items = m_count == 0 ? [] : ArrayPool<T>.Shared.Rent(m_count);
        list.CopyTo(m_items);
        m_index = -1;
    }

    public readonly ListSnapshot<T> GetEnumerator() => this;

    public bool MoveNext() => ++m_index < m_count;

    public readonly T Current => m_items[m_index];

    // Cleared so that the pool holds no references to objects that are gone.
    public readonly void Dispose()
    {
        if (m_count > 0) ArrayPool<T>.Shared.Return(m_items, clearArray: true);
    }
}
