using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Bench;

/// <summary>A player turning a pipe of the level with the longest solution and taking the turn back, over and over:
/// the frames of the tap, of the turn, of the undo, and the water sent after each.</summary>
internal sealed class PuzzleTapCase : IBenchCase
{
    private System.Numerics.Vector2 m_pipe;
    private bool m_undoNext;
    private int m_taps;

    public string Name => "puzzle/tap";

    public string Description => "taps on a pipe of the longest level, each taken back by undo";

    public double MeanTargetMicroseconds => 100;

    public Engine CreateEngine()
    {
        var engine = PuzzleBench.CreateEngine(0);
        PuzzleBench.Load(engine, PuzzleBench.LongestLevel(engine));
        m_pipe = PuzzleBench.SolutionTaps()[0].Screen;
        return engine;
    }

    public void BeforeFrame(Engine engine)
    {
        engine.Input.KeyUp(Key.U);
        if (!GameManager.isInputEnabled) return;
        if (m_undoNext) engine.Input.KeyDown(Key.U);
        else engine.Input.Tap(m_pipe);
        m_undoNext = !m_undoNext;
        m_taps++;
    }

    public string? CheckStillRunning(Engine engine)
    {
        var manager = GameManager.Instance;
        if (!manager.IsAlive() || manager.gameState != GameState.Playing) return $"the level is no longer played ({m_taps} taps and undos)";
        if (manager.UndoableTurns > 1) return "an undo was not taken";
        return PuzzleBench.FirstProblem();
    }
}
