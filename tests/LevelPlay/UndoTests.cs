/*
 * Covers taking turns back: what an undo restores, when it is refused, and that a restart forgets
 * earlier turns. Most tests play on the three straight pipes at (1, 0) to (3, 0), some with a
 * decoy pipe at (5, 5) that is off the water's path. Turn leaves a settled board, while TapCell
 * only begins a turn, so time must be stepped before the result of a tap or an undo is read.
 */
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.LevelPlay;

public sealed class UndoTests
{
    [Fact]
    public void Undo_turns_the_last_turned_pipe_back_gives_its_move_back_and_runs_the_water_again_back_to_the_start()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights(decoyX: 5)]).Start();
        var manager = fixture.Manager;
        var first = fixture.Map.GetElement(1, 0)!;
        fixture.Turn(1, 0);
        fixture.Turn(2, 0);
        fixture.Turn(5, 5);
        Assert.True(first.isActive);
        // Counts taken before undoing, so the end can show that three undos add three sounds and
        // no analytics event.
        var eventsBefore = fixture.MemoryAnalytics!.Sent.Count;
        var soundsBefore = fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource).Count();

        // Turns come back last first: the decoy from 90 to 0, then the second and the first pipe
        // from 180 to 90. Two moves are left after three turns, so the text climbs 3, 4, 5. The
        // first pipe goes dark only when its own turn is undone.
        var layouts = new List<(int Decoy, int Second, int First, string Moves, bool FirstLit)>();
        for (var undo = 0; undo < 3; undo++)
        {
            Assert.True(manager.Undo());
            Assert.False(GameManager.isInputEnabled);
            // Undo closes the gate while the pipe turns back; 0.8 seconds is enough for it to
            // finish and for the gate to open again.
            fixture.StepSeconds(0.8f);
            Assert.True(GameManager.isInputEnabled);
            layouts.Add((fixture.Map.GetElement(5, 5)!.rotation, fixture.Map.GetElement(2, 0)!.rotation, first.rotation,
                fixture.MovesText.Text, first.isActive));
        }

        Assert.Equal([(0, 180, 180, "3", true), (0, 90, 180, "4", true), (0, 90, 90, "5", false)], layouts);
        // The drawn angle is checked as well as the logical rotation, since the two are separate
        // values.
        Assert.Equal(0f, first.Transform.Rotation - 90f, 3);
        Assert.Equal(0, manager.m_playerMove);
        Assert.False(manager.Undo());
        Assert.Equal("5", fixture.MovesText.Text);
        Assert.Equal(3, fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource).Count() - soundsBefore);
        Assert.Equal(eventsBefore, fixture.MemoryAnalytics.Sent.Count);
    }

    /// <summary>
    /// Each name is matched by a case in the switch below, except the last, which needs no
    /// preparation. A misspelt name would also fall through to the untouched board.
    /// </summary>
    public static TheoryData<string> Refusals => ["while a pipe turns", "during a hint", "after the level is solved", "after the level is lost", "with nothing turned"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Undo_is_refused_and_costs_nothing(string when)
    {
        // With no additional moves the budget is 3, so three turns of the decoy lose the level.
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights(decoyX: 5, additionalMoves: 0)], lotus: 100).Start();
        var manager = fixture.Manager;
        switch (when)
        {
            case "while a pipe turns":
                // No time is stepped after the tap, so the pipe is still turning when Undo is
                // called.
                fixture.TapCell(1, 0);
                break;
            case "during a hint":
                fixture.Turn(1, 0);
                fixture.Hint.ShowHint();
                fixture.StepFrames(1);
                break;
            case "after the level is solved":
                fixture.Turn(1, 0);
                fixture.Turn(2, 0);
                fixture.Turn(3, 0);
                Assert.True(manager.m_isPuzzelSolved);
                break;
            case "after the level is lost":
                for (var turn = 0; turn < 3; turn++) fixture.Turn(5, 5);
                Assert.Equal(GameState.Faild, manager.gameState);
                break;
        }
        var layout = Layout(fixture);
        // The gate is recorded rather than assumed, because it differs between the cases; a
        // refusal must leave it as it was.
        var (moves, shown, gate) = (manager.m_playerMove, fixture.MovesText.Text, GameManager.isInputEnabled);

        Assert.False(manager.Undo());

        Assert.Equal((moves, shown, gate), (manager.m_playerMove, fixture.MovesText.Text, GameManager.isInputEnabled));
        Assert.Equal(layout, Layout(fixture));
    }

    [Fact]
    public void A_restart_starts_with_nothing_to_undo()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();
        fixture.Turn(1, 0);
        Assert.Equal(1, fixture.Manager.UndoableTurns);

        fixture.Manager.RestartLevel();
        fixture.StepFrames(2);

        // Read through the static Instance instead of the fixture, so the check is on the manager
        // that is current after the restart.
        Assert.Equal(0, GameManager.Instance!.UndoableTurns);
        Assert.False(GameManager.Instance.Undo());
        Assert.Equal(90, fixture.Map.GetElement(1, 0)!.rotation);
    }

    [Fact]
    public void A_turn_through_the_pipes_own_collider_can_be_undone_too()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();
        var pipe = (Pellix.Tavrosk.Gameplay.Element.Pipe)fixture.Map.GetElement(1, 0)!;
        // Calls the pipe directly instead of tapping a cell, so the turn has to be recorded for
        // undo on this route as well.
        pipe.OnClick();
        fixture.StepSeconds(0.8f);

        Assert.True(fixture.Manager.Undo());
        fixture.StepSeconds(0.8f);
        Assert.Equal((90, 0), (pipe.rotation, fixture.Manager.m_playerMove));
    }

    /// <summary>
    /// Needs a board with a pipe at (5, 5), which the decoyX: 5 level provides. Returns a new
    /// array, so a layout taken before an action can be compared with one taken after it.
    /// </summary>
    private static int[] Layout(PuzzleFixture fixture) =>
        [.. new[] { (1, 0), (2, 0), (3, 0), (5, 5) }.Select(cell => fixture.Map.GetElement(cell.Item1, cell.Item2)!.rotation)];
}
