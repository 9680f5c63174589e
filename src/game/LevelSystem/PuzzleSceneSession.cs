using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Play that the puzzle scene keeps up across its own reloads (Next, Retry), beside the level list; the first
/// other scene loaded ends it.</summary>
/// <remarks>Registered in the engine's resources, which outlive scene loads; an ended session is destroyed, so it is no
/// longer found.</remarks>
public abstract class PuzzleSceneSession : DataAsset
{
    protected PuzzleSceneSession(Engine engine)
    {
        Engine = engine;
        engine.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected Engine Engine { get; }

    /// <summary>Ends the session under way at <paramref name="path"/>, puts <paramref name="session"/> there and asks
    /// for the puzzle scene.</summary>
    protected static void Start(Engine engine, string path, PuzzleSceneSession session)
    {
        var earlier = engine.Resources.Load<PuzzleSceneSession>(path);
        if (earlier.IsAlive()) earlier.Destroy();
        engine.Resources.Register(path, session);
        SceneReferences.Puzzle(engine).LoadScene();
    }

    /// <summary>Called once the session has ended, as the scene that ended it has loaded.</summary>
    protected virtual void OnEnded()
    {
    }

    protected override void OnDestroyed() => Engine.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneReferences.PuzzleSceneName) return;
        Destroy();
        OnEnded();
    }
}
