/*
 * Builds a synthetic scene for FrameBenchmark to step and later confirms that its tweens and
 * routines still run. CreateEngine registers Build as a scene, loads it and steps once, so the
 * components start before measuring begins.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>The engine's own frame loop, without game code: objects with per-frame work, running tweens and
/// looping routines, about what a busy puzzle scene asks of it.</summary>
internal sealed class EngineSceneCase : IBenchCase
{
    private const int ObjectCount = 200;
    private const int TweenCount = 50;
    private const int RoutineCount = 20;

    public string Name => "engine";

    public string Description => $"{ObjectCount} moving objects, {TweenCount} running tweens, {RoutineCount} looping routines";

    public Engine CreateEngine()
    {
        var engine = new Engine();
        engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Bench.scene", Build));
        engine.Scenes.LoadScene("Bench");
        engine.Step(FrameBenchmark.FrameSeconds);
        return engine;
    }

    public string? CheckStillRunning(Engine engine)
    {
        // The count must match exactly: a surplus is reported as well as a loss.
        if (engine.Tweens.Count != TweenCount) return $"{engine.Tweens.Count} of {TweenCount} tweens running";
        if (engine.Routines.Count != RoutineCount) return $"{engine.Routines.Count} of {RoutineCount} routines running";
        return null;
    }

    private static void Build(Scene scene)
    {
        var board = new SceneObject("Board");
        for (var i = 0; i < ObjectCount; i++)
        {
            var cell = new SceneObject($"Cell {i}", board.Transform);
            // Cells fill rows of 20 through integer division: cell 45 lands at (5, 2).
            cell.Transform.LocalPosition = new Vector3(i % 20, i / 20, 0);
            cell.AddComponent<Drifter>().Phase = i * 0.1f;
            // The loads overlap: cells 0 to 19 carry all three components, 20 to 49 two, and the
            // rest only a Drifter.
            if (i < TweenCount) cell.AddComponent<Spinner>();
            if (i < RoutineCount) cell.AddComponent<Pulser>();
        }
    }
}
