using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The scenes of the game in build order; the first one the desktop host opens is <see cref="FirstScene"/>.</summary>
public static class BuildList
{
    public const string FirstScene = StartScene.SceneName;

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new SceneDefinition(StartScene.ScenePath, StartScene.Build),
        new SceneDefinition(PuzzleScene.ScenePath, PuzzleScene.Build),
        new SceneDefinition(EditorScene.ScenePath, EditorScene.Build),
        new SceneDefinition(BoardScene.ScenePath, BoardScene.Build),
    ];

    public static void Register(Engine engine)
    {
        foreach (var scene in Scenes) engine.Scenes.AddToBuild(scene);
    }
}
