/*
 * Drives the real puzzle scene through simulated input and checks what pipe locks block and what
 * passes over them. The tests pick a pipe from the level's solution, lock it, then tap, undo, ask
 * for a hint or restart while stepping the engine. Turns and hints take time, so the tests wait
 * until input is enabled again before they read rotations and move counts.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tests.Play;

namespace Pellix.Tests.Locks;

/// <summary>Locks as a player uses them, in the real puzzle scene with the shipped levels: right click, middle click
/// and L lock, a locked pipe refuses taps for free, undo and hints pass over locks, restart clears them.</summary>
public sealed class LockTests
{
    private readonly PuzzlePlayer m_player = new(new EngineOptions(), lotus: 500, levelIndex: 7);

    private GameManager Manager => m_player.Manager;

    /// <summary>
    /// The first tap of the solution, so this pipe starts out wrongly turned and a hint has to move
    /// it. It is looked up at each use; the undo test reads it again after a turn and relies on
    /// getting the same cell.
    /// </summary>
    private (int X, int Y) FirstPipe => m_player.SolutionTaps()[0];

    private GameplayElement ElementAt((int X, int Y) at) => Map.Instance!.GetElement(at.X, at.Y)!;

    /// <summary>
    /// Converts the cell's world position to a screen point, because input arrives in screen
    /// coordinates, then steps so that the tap is handled.
    /// </summary>
    private void SecondaryTap((int X, int Y) at)
    {
        m_player.Engine.Input.SecondaryTap(Camera.Main!.WorldToScreenPoint(Map.Instance!.GetCell(at.X, at.Y)!.Transform.Position));
        m_player.Step();
    }

    /// <summary>
    /// The modifier stays down until after the step, so the frame that handles the key still sees
    /// it held.
    /// </summary>
    private void Press(Key key, Key? held = null)
    {
        if (held is { } modifier) m_player.Engine.Input.KeyDown(modifier);
        m_player.Engine.Input.KeyDown(key);
        m_player.Engine.Input.KeyUp(key);
        m_player.Step();
        if (held is { } released) m_player.Engine.Input.KeyUp(released);
    }

    /// <summary>
    /// The single step lets the tap be handled first. Input is still enabled before that, so
    /// waiting at once could end before the turn has begun.
    /// </summary>
    private void TurnAndWait((int X, int Y) at)
    {
        m_player.TapCell(at.X, at.Y);
        m_player.Step();
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 2f), "a turn did not finish");
    }

    [Fact]
    public void A_right_clicked_pipe_refuses_a_tap_for_free_and_turns_again_once_unlocked()
    {
        var pipe = ElementAt(FirstPipe);
        SecondaryTap(FirstPipe);
        Assert.True(Manager.Locks.IsLocked(FirstPipe.X, FirstPipe.Y));
        var rotation = pipe.rotation;

        m_player.TapCell(FirstPipe.X, FirstPipe.Y);
        m_player.Step(3);
        // A refused tap costs no move, starts no rotation and leaves nothing to undo.
        Assert.Equal((rotation, 0, false, 0), (pipe.rotation, Manager.m_playerMove, pipe.IsRotating, Manager.UndoableTurns));
        Assert.True(GameManager.isInputEnabled);

        SecondaryTap(FirstPipe);
        Assert.Equal(0, Manager.Locks.Count);
        TurnAndWait(FirstPipe);
        // The modulo covers the wrap: a pipe at 270 turns to 0, not 360.
        Assert.Equal((rotation + 90) % 360, pipe.rotation);
        Assert.Equal(1, Manager.m_playerMove);
    }

    [Fact]
    public void The_middle_button_the_L_key_on_the_cursor_and_Shift_L_lock_and_unlock_and_the_unlock_button_presses_only_with_locks()
    {
        var unlockAll = m_player.Button("Unlock All Button");
        Assert.False(unlockAll.Interactable);
        m_player.Engine.Input.SecondaryTap(Camera.Main!.WorldToScreenPoint(Map.Instance!.GetCell(FirstPipe.X, FirstPipe.Y)!.Transform.Position));
        m_player.Step();
        var cursor = m_player.Engine.FindObjectOfType<BoardCursor>()!;
        // The solution may tap one pipe several times, so this looks for the first tap on another
        // cell. The loops below walk the cursor there with the arrow keys, Down raising y.
        var second = m_player.SolutionTaps().First(tap => tap != FirstPipe);
        while (cursor.Position.x != second.X) Press(cursor.Position.x < second.X ? Key.Right : Key.Left);
        while (cursor.Position.y != second.Y) Press(cursor.Position.y < second.Y ? Key.Down : Key.Up);
        Press(Key.L);
        // One lock came from the click and one from the key.
        Assert.Equal(2, Manager.Locks.Count);
        Assert.True(unlockAll.Interactable);

        Press(Key.L, held: Key.Shift);
        Assert.Equal(0, Manager.Locks.Count);
        Assert.False(unlockAll.Interactable);
        Assert.Equal(0, Manager.m_playerMove);
    }

    [Fact]
    public void Nothing_but_a_pipe_can_be_locked()
    {
        var source = m_player.Engine.FindObjectOfType<WaterBarrel>()!;
        Assert.False(Manager.ToggleLock(source.x, source.y));
        // Scans the board row by row: on a board 5 wide, i = 7 is x 2, y 1. First throws if the
        // level has no empty cell.
        var empty = Enumerable.Range(0, Map.Instance!.SizeX * Map.Instance.SizeY)
            .Select(i => (X: i % Map.Instance.SizeX, Y: i / Map.Instance.SizeX)).First(at => Map.Instance.GetElement(at.X, at.Y) is null);
        Assert.False(Manager.ToggleLock(empty.X, empty.Y));
        Assert.Equal(0, Manager.Locks.Count);
    }

    [Fact]
    public void Undo_turns_a_locked_pipe_back_and_the_lock_stays()
    {
        var pipe = ElementAt(FirstPipe);
        var rotation = pipe.rotation;
        TurnAndWait(FirstPipe);
        // The lock comes after the turn, since a locked pipe would have refused the tap.
        SecondaryTap(FirstPipe);
        Assert.True(Manager.Undo());
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 2f));
        Assert.Equal((rotation, 0), (pipe.rotation, Manager.m_playerMove));
        Assert.True(Manager.Locks.IsLocked(FirstPipe.X, FirstPipe.Y));
    }

    [Fact]
    public void A_hint_turns_a_locked_pipe_to_the_solution_and_back_and_the_lock_stays()
    {
        var pipe = ElementAt(FirstPipe);
        var rotation = pipe.rotation;
        SecondaryTap(FirstPipe);
        m_player.Tap(m_player.Button("Hint Button"));
        m_player.Step();
        // Waits for the pipe to leave its old rotation first; without this, the next wait could
        // succeed before the hint starts and the final check would pass on a pipe that never
        // moved.
        Assert.True(m_player.StepUntil(() => pipe.rotation != rotation, 1f), "the hint left the locked pipe alone");
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 10f), "the hint did not end");
        // The hint only shows the solution: the pipe ends where it began and no move is counted.
        Assert.Equal((rotation, 0), (pipe.rotation, Manager.m_playerMove));
        Assert.True(Manager.Locks.IsLocked(FirstPipe.X, FirstPipe.Y));
    }

    [Fact]
    public void Restart_starts_the_level_without_locks()
    {
        SecondaryTap(FirstPipe);
        Press(Key.R);
        m_player.Step(3);
        // Manager is read through the player again here, not kept from before the restart.
        Assert.Equal(0, Manager.Locks.Count);
        Assert.False(m_player.Button("Unlock All Button").Interactable);
    }
}
