using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Bench;

/// <summary>The winning stream running through the level with the longest solution; between measured frames the
/// level is loaded and solved again whenever the stream has filled the barrel.</summary>
internal sealed class PuzzleStreamCase : IBenchCase
{
    private int m_levelIndex;
    private int m_streams;

    public string Name => "puzzle/stream";

    public string Description => "the winning stream of the level with the longest solution";

    public double MeanTargetMicroseconds => 100;

    public Engine CreateEngine()
    {
        var engine = PuzzleBench.CreateEngine(0);
        m_levelIndex = PuzzleBench.LongestLevel(engine);
        return engine;
    }

    public void BeforeFrame(Engine engine)
    {
        var manager = GameManager.Instance;
        if (manager.IsAlive() && manager.m_isPuzzelSolved && manager.gameState == GameState.Playing) return;
        PuzzleBench.Load(engine, m_levelIndex);
        PuzzleBench.Solve(engine);
        m_streams++;
    }

    public string? CheckStillRunning(Engine engine)
    {
        var manager = GameManager.Instance;
        if (!manager.IsAlive() || !manager.m_isPuzzelSolved) return $"the level was not solved ({m_streams} streams played)";
        return PuzzleBench.FirstProblem();
    }
}
