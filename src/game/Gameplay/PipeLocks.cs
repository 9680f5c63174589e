using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The pipes the player has marked as settled in this attempt, by board position. A locked pipe refuses the
/// player's taps; nothing else looks at the marks: undo, hints and the water walk turn and read pipes as ever, and a
/// mark costs no move.</summary>
public sealed class PipeLocks
{
    private readonly HashSet<BoardPosition> m_locked = [];

    public int Count => m_locked.Count;

    /// <summary>The locked positions, in no particular order.</summary>
    public IEnumerable<BoardPosition> Positions => m_locked;

    /// <summary>Walks the locked positions without allocating (the lock marks do it every frame).</summary>
    public HashSet<BoardPosition>.Enumerator GetEnumerator() => m_locked.GetEnumerator();

    public event Action? Changed;

    public bool IsLocked(int x, int y) => m_locked.Contains(new BoardPosition(x, y));

    /// <summary>Locks an unlocked pipe and unlocks a locked one; returns whether it is locked now.</summary>
    public bool Toggle(int x, int y)
    {
        var position = new BoardPosition(x, y);
        var locked = m_locked.Add(position) || !m_locked.Remove(position);
        Changed?.Invoke();
        return locked;
    }

    public void Lock(int x, int y)
    {
        if (m_locked.Add(new BoardPosition(x, y))) Changed?.Invoke();
    }

    public void UnlockAll()
    {
        if (m_locked.Count == 0) return;
        m_locked.Clear();
        Changed?.Invoke();
    }
}
