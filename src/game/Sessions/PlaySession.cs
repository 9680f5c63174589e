using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Sessions;

/// <summary>One way of playing the puzzle scene: its levels, its title, where Back and the win screen's button go,
/// and its terms (whether it pays lotus, stores progress, reports analytics). The scene is built from the session under
/// way, or from the level list's when there is none. A session started by <see cref="Start"/> is kept up across the
/// puzzle scene's own reloads (Next, Retry); the first other scene loaded ends it.</summary>
/// <remarks>Registered in the engine's resources, which outlive scene loads; an ended session is destroyed, so it is no
/// longer found.</remarks>
public abstract class PlaySession : DataAsset
{
    public const string ResourcePath = "Puzzle/PlaySession";
    protected const string NextLabel = "Next";

    protected PlaySession(Engine engine) => Engine = engine;

    protected Engine Engine { get; }

    /// <summary>What the puzzle plays, fresh for the scene being built.</summary>
    public abstract LevelDataList Levels();

    /// <summary>The top bar's title.</summary>
    public virtual string Title(LevelManager levels) => LevelTitle.Of(levels.LevelIndex, levels.m_levelDataList.Length);

    public virtual PlayTerms Terms => PlayTerms.LevelList;

    /// <summary>Where Back, Escape and the lose screen's way out lead.</summary>
    public virtual SceneReference Exit => SceneReferences.StartMenu(Engine);

    /// <summary>Which way of playing an attempt left mid-level is kept under ("level", "replay", "endless:SEED",
    /// "daily:DATE"); null keeps none, as for a level that is not the player's to come back to.</summary>
    public virtual string? AttemptKind => null;

    /// <summary>Whether the one-time screen after the last level of the list can come.</summary>
    public virtual bool OffersAllSolvedScreen => false;

    /// <summary>The win screen, with the button that goes on.</summary>
    public virtual SceneObject BuildWinScreen(Transform canvas, GameManager manager) => WinScreenBuilder.Build(canvas, NextLabel, manager.NextAfterWin);

    /// <summary>Called once the scene is built: what the session adds to it and hears from its manager.</summary>
    public virtual void Attach(GameManager manager)
    {
    }

    /// <summary>The session under way in <paramref name="engine"/>, or null for the level list's own play.</summary>
    public static PlaySession? UnderWay(Engine engine) => engine.Resources.Load<PlaySession>(ResourcePath);

    /// <summary>Ends the session under way, puts <paramref name="session"/> in its place and asks for the puzzle scene.</summary>
    protected static void Start(Engine engine, PlaySession session)
    {
        var earlier = UnderWay(engine);
        if (earlier.IsAlive()) earlier.Destroy();
        engine.Resources.Register(ResourcePath, session);
        engine.Scenes.SceneLoaded += session.OnSceneLoaded;
        session.OnStarted();
        SceneReferences.Puzzle(engine).LoadScene();
    }

    /// <summary>Called as the session takes the place of the one before, before the puzzle scene loads.</summary>
    protected virtual void OnStarted()
    {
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
