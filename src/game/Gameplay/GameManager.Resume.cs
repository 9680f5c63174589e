using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Resume;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Resume: an attempt left mid-level is kept at every change (a turn, an undo, a lock), so that closing the
/// window, a stop signal or Back to the menu loses nothing; the next play of that level under the same key opens it
/// as it was, with a "Resumed" note. A win, a loss and Restart discard it; so does a change to the level's file, found
/// by its fingerprint. Without a key (a test play, a shared level) nothing is kept.</summary>
public sealed partial class GameManager
{
    public const string ResumedNote = "Resumed";
    private const float ResumedNoteSeconds = 2f;

    /// <summary>Which way of playing this is ("level", "replay", "endless:SEED", "daily:DATE"), set by the scene; null
    /// keeps nothing.</summary>
    internal string? m_attemptKind;
    internal AttemptFile? m_attempts;

    // The kind and the level's name in its list: one kept attempt per level of each way of playing.
    private string? m_attemptKey;

    // The level does not change while it is played, so its digest is taken once as it is laid out, not at every turn.
    private string? m_levelFingerprint;

    /// <summary>True when the attempt was opened from a kept one.</summary>
    public bool IsResumed { get; private set; }

    /// <summary>Lays the kept attempt of this level over the fresh board, when there is one that fits it.</summary>
    private void ResumeKeptAttempt()
    {
        var reference = PlayedReference;
        m_attemptKey = m_attemptKind is null ? null : m_attemptKind + "/" + (reference.IsAlive() ? reference.Name : "");
        if (m_attemptKey is null || levelData is null) return;
        m_levelFingerprint = LevelFingerprint.Of(levelData);
        if (m_attempts is null) return;
        var kept = m_attempts.Find(m_attemptKey);
        if (kept is null) return;
        if (!TryApply(kept))
        {
            Log.Info($"The attempt kept for {m_attemptKey} no longer fits its level; the level starts fresh.");
            m_attempts.Discard(m_attemptKey);
            return;
        }
        IsResumed = true;
        Log.Info($"Resumed {m_attemptKey}: {m_playerMove} moves, {Locks.Count} locks");
    }

    private void SayResumed()
    {
        if (IsResumed && m_hint.IsAlive()) m_hint.Say(ResumedNote, ResumedNoteSeconds);
    }

    /// <summary>Keeps the attempt as it stands now, or discards it when nothing of it is left to keep.</summary>
    private void KeepAttempt()
    {
        if (m_attemptKey is null || m_attempts is null || m_levelFingerprint is null || !Map.Instance.IsAlive()) return;
        // Mid-hint the pipes stand at the solution, which is not the player's.
        if (m_hint.IsAlive() && m_hint.IsShowing) return;
        if (m_playerMove == 0 && Locks.Count == 0)
        {
            m_attempts.Discard(m_attemptKey);
            return;
        }
        var map = Map.Instance;
        var puzzle = map.Puzzle;
        var rotations = new int[puzzle.CellCount];
        for (var cell = 0; cell < rotations.Length; cell++) rotations[cell] = puzzle.QuarterTurnsOf(cell);
        var turns = puzzle.Moves.Select(move => move.Cell).ToArray();
        var locks = Locks.Positions.Select(position => puzzle.IndexOf(position.x, position.y)).Order().ToArray();
        m_attempts.Keep(new KeptAttempt(m_attemptKey, m_levelFingerprint, m_playerMove, rotations, turns, locks));
    }

    private void DiscardAttempt()
    {
        if (m_attemptKey is not null && m_attempts is not null) m_attempts.Discard(m_attemptKey);
    }

    /// <summary>Replays the kept taps as moves on the board's model, so that undo takes them back as ever, once a trial
    /// on a copy shows they fit: the level must be this very one, the taps and locks on pipes, moves left to play, and
    /// every cell must end where it stood when the attempt was kept.</summary>
    private bool TryApply(KeptAttempt kept)
    {
        var map = Map.Instance!;
        var puzzle = map.Puzzle;
        var cells = puzzle.CellCount;
        if (kept.Level != m_levelFingerprint || kept.Rotations.Length != cells) return false;
        if (kept.Moves >= minMove + additionalMove || kept.Turns.Length != kept.Moves) return false;
        bool IsPipe(int cell) => cell >= 0 && cell < cells && puzzle.Turns(cell);
        if (!kept.Turns.All(IsPipe) || !kept.Locks.All(IsPipe)) return false;
        var trial = puzzle.Clone();
        foreach (var cell in kept.Turns) trial.Tap(trial.XOf(cell), trial.YOf(cell));
        for (var cell = 0; cell < cells; cell++)
            if (trial.QuarterTurnsOf(cell) != kept.Rotations[cell]) return false;

        foreach (var cell in kept.Turns) puzzle.Tap(puzzle.XOf(cell), puzzle.YOf(cell));
        for (var cell = 0; cell < cells; cell++)
            if (map.GetElement(puzzle.XOf(cell), puzzle.YOf(cell)) is { } element)
                element.TurnAtOnce(QuarterTurns.ToDegrees(puzzle.QuarterTurnsOf(cell)));
        m_playerMove = kept.Moves;
        foreach (var cell in kept.Locks) Locks.Lock(puzzle.XOf(cell), puzzle.YOf(cell));
        return true;
    }
}
