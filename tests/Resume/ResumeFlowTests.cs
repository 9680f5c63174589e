/*
 * Plays the real scenes to check when an unfinished attempt is kept, restored and thrown away. A
 * PuzzlePlayer taps buttons and pipes and steps the engine, and the tests look at the game
 * manager, the map and the attempt file. The usual path is to turn a pipe, go back to the menu,
 * press Play and see whether the manager reports a resumed level. Waits are bounded, so a scene
 * change or a turn that never finishes fails the test instead of hanging it.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Resume;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Resume;

/// <summary>An attempt left mid-level and picked up again, in the real scenes with the shipped levels and the kept
/// attempts in a data folder of the test's own.</summary>
public sealed class ResumeFlowTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("tavrosk-resume-").FullName;
    private readonly LogCapture m_log = new();
    private readonly PuzzlePlayer m_player;

    public ResumeFlowTests()
    {
        // Level indices count from zero, so index 7 is the eighth level, kept under the key
        // \"level/level_08\". The data folder has to be given here, as the engine is created with
        // it.
        m_player = new PuzzlePlayer(new EngineOptions { DataDirectory = m_folder }, lotus: 500, levelIndex: 7);
        m_player.Engine.Settings.SetInt(PrivacyManager.PrivacyKey, 1);
    }

    public void Dispose()
    {
        m_log.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    /// <summary>
    /// Looked up on every use, because the tests leave the puzzle scene and load it again. A
    /// manager held in a variable would be the one from before.
    /// </summary>
    private GameManager Manager => m_player.Manager;

    /// <summary>
    /// One number per cell, row by row with six cells to a row, and -1 where no element stands. Two
    /// such arrays compare the whole board at once.
    /// </summary>
    private int[] Rotations() =>
        Enumerable.Range(0, Map.Instance!.SizeX * Map.Instance.SizeY).Select(cell => Map.Instance.GetElement(cell % 6, cell / 6)?.rotation ?? -1).ToArray();

    /// <summary>
    /// Taps one cell and waits out the turn. A frame is stepped before the input flag is polled, so
    /// that the tap has been taken up by then; without the wait the next tap could fall into a
    /// running turn.
    /// </summary>
    private void Turn(int x, int y)
    {
        m_player.TapCell(x, y);
        m_player.Step();
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 2f), "a turn did not finish");
    }

    /// <summary>
    /// Leaves through the Back button and returns through Play, waiting for each scene by name.
    /// This is the way a player would go, so keeping and restoring are both exercised without
    /// calling them directly.
    /// </summary>
    private void BackToMenuAndPlay()
    {
        m_player.Tap(m_player.Button("Back Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Start", 2f));
        m_player.Step(2);
        m_player.Tap(m_player.Button("Play Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f));
        m_player.Step();
    }

    /// <summary>
    /// A pipe that needs several taps appears several times in the solution. Distinct turns a plan
    /// of A, A, B into A and B, so the two pipes differ.
    /// </summary>
    private (int X, int Y)[] TwoPipes() => m_player.SolutionTaps().Distinct().Take(2).ToArray();

    [Fact]
    public void Level_8_left_mid_way_opens_as_it_was_turns_moves_undo_history_and_locks_with_a_note()
    {
        var pipes = TwoPipes();
        Turn(pipes[0].X, pipes[0].Y);
        Turn(pipes[1].X, pipes[1].Y);
        Manager.ToggleLock(pipes[1].X, pipes[1].Y);
        // Board and remaining moves are recorded just before leaving, since the scene objects they
        // come from are replaced on return.
        var rotations = Rotations();
        var remaining = Manager.m_remainMoveText!.Text;

        BackToMenuAndPlay();
        Assert.True(Manager.IsResumed);
        Assert.Equal(rotations, Rotations());
        Assert.Equal((2, 2), (Manager.m_playerMove, Manager.UndoableTurns));
        Assert.True(Manager.Locks.IsLocked(pipes[1].X, pipes[1].Y));
        Assert.Equal(GameManager.ResumedNote, Manager.m_hint!.m_messageText!.Text);
        Assert.Equal(remaining, Manager.m_remainMoveText!.Text);

        // Undo walks the kept history back, newest first.
        Assert.True(Manager.Undo());
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 2f));
        Assert.True(Manager.Undo());
        Assert.True(m_player.StepUntil(() => GameManager.isInputEnabled, 2f));
        // Only two turns were made, so a third undo has nothing to take back and returns false.
        Assert.False(Manager.Undo());
        BackToMenuAndPlay();
        // Both turns are undone here and only the lock on the second pipe is left. That still
        // counts as an attempt, resumed with no moves made.
        Assert.True(Manager.IsResumed, "the lock alone is an attempt worth keeping");
        Assert.Equal(0, Manager.m_playerMove);
    }

    [Fact]
    public void Restart_a_win_and_a_loss_each_discard_the_kept_attempt()
    {
        var pipes = TwoPipes();
        Turn(pipes[0].X, pipes[0].Y);
        m_player.Tap(m_player.Button("Restart Button"));
        m_player.Step(3);
        BackToMenuAndPlay();
        // The restart discarded the attempt and nothing was turned after it, so Play opens the
        // level fresh.
        Assert.False(Manager.IsResumed);

        Turn(pipes[0].X, pipes[0].Y);
        BackToMenuAndPlay();
        Assert.True(Manager.IsResumed);
        m_player.Tap(m_player.Button("Restart Button"));
        m_player.Step(3);
        m_player.Solve();
        Assert.True(Manager.m_isPuzzelSolved);
        // Solving discards the attempt at once, before the win screen shows or another level is
        // loaded.
        Assert.Null(AttemptFile.Of(m_player.Engine).Find("level/level_08"));

        Assert.True(m_player.StepUntil(() => m_player.Object("Win Screen").ActiveInHierarchy, 30f));
        m_player.Tap(m_player.Button("Next Button"));
        Assert.True(m_player.StepUntil(() => Manager.m_levelNumber == 9 && GameManager.isInputEnabled, 3f));
        Turn(m_player.SolutionTaps()[0].X, m_player.SolutionTaps()[0].Y);
        // The attempt is in the file while the level is still being played, so it is kept after
        // the turn and not only on leaving. The explicit loss below must therefore remove an entry
        // that really exists.
        Assert.NotNull(AttemptFile.Of(m_player.Engine).Find("level/level_09"));
        Manager.LevelFaild();
        Assert.Null(AttemptFile.Of(m_player.Engine).Find("level/level_09"));
    }

    [Fact]
    public void A_kept_attempt_of_a_level_whose_file_changed_is_dropped_and_the_level_starts_fresh()
    {
        var pipes = TwoPipes();
        Turn(pipes[0].X, pipes[0].Y);
        m_player.Tap(m_player.Button("Back Button"));
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Start", 2f));
        // One extra allowed move is enough to make the kept attempt unfit, although the pipes are
        // the same. The change is made in the menu, after the attempt was kept and before Play
        // looks it up.
        GameLevels.Get(m_player.Engine)[7]!.Data.m_AdditionalMovements += 1;
        try
        {
            m_player.Step(2);
            m_player.Tap(m_player.Button("Play Button"));
            Assert.True(m_player.StepUntil(() => m_player.SceneName == "Puzzle", 2f));
            m_player.Step();
            Assert.False(Manager.IsResumed);
            Assert.Equal(0, Manager.m_playerMove);
            Assert.Null(AttemptFile.Of(m_player.Engine).Find("level/level_08"));
            Assert.Contains(m_log.Entries, entry => entry.Message.Contains("no longer fits its level"));
        }
        finally
        {
            // Takes the change back even when an assertion fails, so that later users of this
            // level data do not see it altered.
            GameLevels.Get(m_player.Engine)[7]!.Data.m_AdditionalMovements -= 1;
        }
    }

    [Fact]
    public void A_resumed_cross_pipe_turns_its_arms_with_it_so_the_water_runs_through_it_as_before()
    {
        var engine = m_player.Engine;
        var generator = new Pellix.Tavrosk.Endless.EndlessLevelGenerator();
        var grade = new Pellix.Puzzle.Reasoning.LevelGrade(4);
        // Searches seeds 1 to 50 for a level with a cross pipe and throws if there is none. The
        // same generator, seed and grade are used for both visits, so the second one opens the
        // same level and finds the attempt.
        var seed = Enumerable.Range(1, 50).First(candidate => HasCross(generator.Generate(candidate, grade)));
        Pellix.Tavrosk.Endless.EndlessSession.Play(engine, generator, seed, grade);
        Assert.True(m_player.StepUntil(() => engine.FindObjectOfType<CrossPipe>() is not null && GameManager.isInputEnabled, 3f), "no cross");
        var cross = engine.FindObjectOfType<CrossPipe>()!;
        Turn(cross.x, cross.y);
        m_player.Tap(m_player.Button("Back Button"));
        // Reaching the menu first matters: the wait after the second Play looks for any cross pipe
        // and must not be met by the one of the scene being left.
        Assert.True(m_player.StepUntil(() => m_player.SceneName == "Start", 2f));
        Pellix.Tavrosk.Endless.EndlessSession.Play(engine, generator, seed, grade);
        Assert.True(m_player.StepUntil(() => engine.FindObjectOfType<CrossPipe>() is not null && GameManager.isInputEnabled, 3f), "no cross");
        var resumed = engine.FindObjectOfType<CrossPipe>()!;
        Assert.True(Manager.IsResumed);
        // The first arm has to follow the cross's rotation and the second stand 90 degrees
        // further, wrapped at 360: a cross at 270 has its arms at 270 and 0. The old cross is
        // still read for its rotation after its scene is gone.
        Assert.Equal((cross.rotation, (cross.rotation + 90) % 360), (resumed.straightPipes1!.rotation, resumed.straightPipes2!.rotation));
    }

    /// <summary>
    /// Runs through 54 cells, nine rows of six. GetCell takes the row first, so cell 13 is row 2,
    /// column 1.
    /// </summary>
    private static bool HasCross(LevelData level) =>
        Enumerable.Range(0, 54).Any(cell => level.GetCell(cell / 6, cell % 6).m_Type == Pellix.Puzzle.CellType.CrossPipe);
}
