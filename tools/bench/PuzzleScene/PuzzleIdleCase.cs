/*
 * Benchmarks frames of the first level in which no one taps, and reports a reason as soon as the
 * scene has left that waiting state.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Bench;

/// <summary>The puzzle scene on the first level, waiting for the player's next tap.</summary>
internal sealed class PuzzleIdleCase : IBenchCase
{
    public string Name => "puzzle/idle";

    public string Description => "the puzzle scene on level 1, waiting for a tap";

    public double MeanTargetMicroseconds => 100;

    public Engine CreateEngine() => PuzzleBench.CreateEngine(0);

    public string? CheckStillRunning(Engine engine)
    {
        var manager = GameManager.Instance;
        // This test comes first because the state below is read from the manager; null means all
        // is well.
        if (!manager.IsAlive()) return "the game manager is gone";
        if (manager.gameState != GameState.Playing || !GameManager.isInputEnabled) return "the level is no longer waiting for a tap";
        return PuzzleBench.FirstProblem();
    }
}
