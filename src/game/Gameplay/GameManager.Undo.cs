using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Undo: the player's turns of this attempt, latest last, each taken back by a quarter turn the other way
/// that returns its move. A new attempt is a new scene, so a restart starts with nothing to undo.</summary>
public sealed partial class GameManager
{
    private const int QuarterTurn = 90;

    private readonly Stack<GameplayElement> m_turnedPipes = new();
    private Action? m_undoCompleted;

    /// <summary>How many turns of this attempt can still be undone.</summary>
    public int UndoableTurns => m_turnedPipes.Count;

    /// <summary>Called by both tap routes as a turn starts, so that undo knows which pipe to turn back.</summary>
    public void RememberTurn(GameplayElement element) => m_turnedPipes.Push(element);

    /// <summary>Turns the last turned pipe back and gives its move back; refused, costing nothing, while a turn or a
    /// hint holds the input gate, once the level is solved or lost, and when nothing is left to undo.</summary>
    public bool Undo()
    {
        if (!isInputEnabled || m_isPuzzelSolved || gameState != GameState.Playing || m_turnedPipes.Count == 0) return false;
        var element = m_turnedPipes.Pop();
        if (!element.IsAlive()) return false;
        m_undoCompleted ??= UndoCompleted;
        element.Rotate((element.rotation + 360 - QuarterTurn) % 360, m_undoCompleted, TurnSeconds);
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
