using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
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

    /// <summary>True when the attempt was opened from a kept one.</summary>
    public bool IsResumed { get; private set; }

    /// <summary>Lays the kept attempt of this level over the fresh board, when there is one that fits it.</summary>
    private void ResumeKeptAttempt()
    {
        var levels = m_levelManager!.m_levelDataList;
        var index = m_levelNumber - 1;
        var reference = index >= 0 && index < levels.Length ? levels[index] : null;
        m_attemptKey = m_attemptKind is null ? null : m_attemptKind + "/" + (reference.IsAlive() ? reference.Name : "");
        if (m_attemptKey is null || m_attempts is null || levelData is null) return;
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
        if (m_attemptKey is null || m_attempts is null || levelData is null || !Map.Instance.IsAlive()) return;
        // Mid-hint the pipes stand at the solution, which is not the player's.
        if (m_hint.IsAlive() && m_hint.IsShowing) return;
        if (m_playerMove == 0 && Locks.Count == 0)
        {
            m_attempts.Discard(m_attemptKey);
            return;
        }
        var map = Map.Instance;
        var width = map.SizeX;
        var rotations = new int[width * map.SizeY];
        for (var cell = 0; cell < rotations.Length; cell++)
            rotations[cell] = map.GetElement(cell % width, cell / width) is { } element ? element.rotation : -1;
        var turns = m_turnedPipes.Reverse().Where(element => element.IsAlive()).Select(element => element.x + element.y * width).ToArray();
        var locks = Locks.Positions.Select(position => position.x + position.y * width).Order().ToArray();
        m_attempts.Keep(new KeptAttempt(m_attemptKey, LevelFingerprint.Of(levelData), m_playerMove, rotations, turns, locks));
    }

    private void DiscardAttempt()
    {
        if (m_attemptKey is not null && m_attempts is not null) m_attempts.Discard(m_attemptKey);
    }

    /// <summary>Checks everything before changing anything: the kept attempt must be of this very level, with each
    /// element where it is, barrels as they stand, pipes at whole quarter turns, moves left to play, and turns and locks
    /// on pipes.</summary>
    private bool TryApply(KeptAttempt kept)
    {
        var map = Map.Instance!;
        var width = map.SizeX;
        var cells = width * map.SizeY;
        if (kept.Level != LevelFingerprint.Of(levelData!) || kept.Rotations.Length != cells) return false;
        if (kept.Moves >= minMove + additionalMove || kept.Turns.Length > kept.Moves) return false;
        for (var cell = 0; cell < cells; cell++)
        {
            var element = map.GetElement(cell % width, cell / width);
            var rotation = kept.Rotations[cell];
            if (element is null) { if (rotation != -1) return false; continue; }
            if (rotation is not (0 or 90 or 180 or 270)) return false;
            if (element is not Pipe && rotation != element.rotation) return false;
        }
        bool IsPipe(int cell) => cell >= 0 && cell < cells && map.GetElement(cell % width, cell / width) is Pipe { canRotate: true };
        if (!kept.Turns.All(IsPipe) || !kept.Locks.All(IsPipe)) return false;

        for (var cell = 0; cell < cells; cell++)
            if (map.GetElement(cell % width, cell / width) is Pipe pipe) pipe.TurnAtOnce(kept.Rotations[cell]);
        m_playerMove = kept.Moves;
        foreach (var cell in kept.Turns) m_turnedPipes.Push(map.GetElement(cell % width, cell / width)!);
        foreach (var cell in kept.Locks) Locks.Lock(cell % width, cell / width);
        return true;
    }
}
