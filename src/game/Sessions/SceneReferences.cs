/*
 * Hands out scene references on demand: each request first makes sure a live loader is registered,
 * then looks the reference up by a path built from the scene's name, and creates it only when none
 * is found alive. Everything is kept in the engine's resources, so this class holds no state of
 * its own.
 */
using Pellix.Framework.SceneLoading;
using Pellix.Platform;

namespace Pellix.Tavrosk.Sessions;

/// <summary>The scene-reference assets the game's menus load through, and the scene loader they use, registered
/// once per engine.</summary>
internal static class SceneReferences
{
    public const string StartSceneName = "Start";
    /// <summary>
    /// PlaySession compares a loaded scene's name with this one: a match keeps the session going,
    /// any other name ends it.
    /// </summary>
    public const string PuzzleSceneName = "Puzzle";
    public const string EditorSceneName = "Editor";
    private const string Folder = "ScriptableObjects/SceneReferences/";
    private const string LoaderPath = "ScriptableObjects/Framework/SceneLoading/SceneLoader";

    public static SceneReference StartMenu(Engine engine) => Get(engine, StartSceneName);

    public static SceneReference Puzzle(Engine engine) => Get(engine, PuzzleSceneName);

    public static SceneReference Editor(Engine engine) => Get(engine, EditorSceneName);

    private static SceneReference Get(Engine engine, string sceneName)
    {
        EnsureLoader(engine);
        var path = Folder + sceneName;
        var reference = engine.Resources.Load<SceneReference>(path);
        // A destroyed reference counts as missing, so a new one is registered under the same path.
        return reference.IsAlive() ? reference : engine.Resources.Register(path, new SceneReference { SceneName = sceneName });
    }

    private static void EnsureLoader(Engine engine)
    {
        if (engine.Resources.Load<SceneLoader>(LoaderPath).IsAlive()) return;
        engine.Resources.Register(LoaderPath, new SceneLoader { UseProxy = true });
    }
}
