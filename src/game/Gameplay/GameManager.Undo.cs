using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Undo: the moves of this attempt on the board's model, latest last, each taken back to exactly the rotation
/// before it, which returns its move. A new attempt is a new scene, so a restart starts with nothing to undo.</summary>
public sealed partial class GameManager
{
    private Action? m_undoCompleted;

    /// <summary>How many turns of this attempt can still be undone.</summary>
    public int UndoableTurns => Map.Instance is { } map && map.IsAlive() ? map.Puzzle.Moves.Count : 0;

    /// <summary>Turns the last turned pipe back and gives its move back; refused, costing nothing, while a turn or a
    /// hint holds the input gate, once the level is solved or lost, and when nothing is left to undo.</summary>
    public bool Undo()
    {
        if (!isInputEnabled || m_isPuzzelSolved || gameState != GameState.Playing) return false;
        var map = Map.Instance;
        m_undoCompleted ??= UndoCompleted;
        if (!map.IsAlive() || !map.UndoTap(m_undoCompleted, TurnSeconds)) return false;
        if (soundManager.IsAlive()) soundManager.PlayRotateSound();
        isInputEnabled = false;
        m_playerMove--;
        Show(m_remainMoveText, RemainingMoves);
        KeepAttempt();
        SendSignal(true);
        return true;
    }

    // As after a turn: the gate opens and the water runs again through the pipe in its old place.
    private void UndoCompleted()
    {
        isInputEnabled = true;
        SendSignal(true);
    }
}
