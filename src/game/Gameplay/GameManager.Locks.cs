using Pellix.Platform;
using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Locks: the player marks a pipe as settled so that a slip of the mouse cannot turn it. Locking and
/// unlocking cost nothing and are never counted; a tap on a locked pipe turns nothing, costs no move and sounds a soft
/// refusal. Undo and hints turn pipes whatever their lock; a new attempt is a new scene, so it starts with none.</summary>
public sealed partial class GameManager
{
    /// <summary>The pipes locked in this attempt.</summary>
    public PipeLocks Locks { get; } = new();

    /// <summary>Locks or unlocks the pipe at (x, y); false, changing nothing, where there is no pipe the player could
    /// turn or once the level is over.</summary>
    public bool ToggleLock(int x, int y)
    {
        if (!CanLockAt(x, y)) return false;
        Locks.Toggle(x, y);
        if (soundManager.IsAlive()) soundManager.PlayClickSound();
        KeepAttempt();
        return true;
    }

    /// <summary>Lifts every lock of the attempt.</summary>
    public void UnlockAll()
    {
        if (Locks.Count == 0) return;
        Locks.UnlockAll();
        if (soundManager.IsAlive()) soundManager.PlayClickSound();
        KeepAttempt();
    }

    /// <summary>Asked before every tap's move: true, with the soft refusal, when the pipe at (x, y) is locked.</summary>
    private bool RefusesLockedTap(int x, int y)
    {
        if (!Locks.IsLocked(x, y)) return false;
        if (soundManager.IsAlive()) soundManager.PlayRefusalSound();
        return true;
    }

    private bool CanLockAt(int x, int y)
    {
        var map = Map.Instance;
        // Mid-hint the pipes stand at the solution; a lock waits for them to be the player's again.
        if (gameState != GameState.Playing || m_isPuzzelSolved || !map.IsAlive() || (m_hint.IsAlive() && m_hint.IsShowing)) return false;
        var cell = map.Puzzle.IndexOf(x, y);
        return cell != PuzzleBoard.NoCell && map.Puzzle.Turns(cell);
    }

    private void OnCellSecondaryClick(int x, int y) => ToggleLock(x, y);
}
