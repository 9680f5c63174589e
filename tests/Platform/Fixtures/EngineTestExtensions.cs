using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Driving an engine by hand, frame by frame.</summary>
internal static class EngineTestExtensions
{
    public const float Frame = 1 / 60f;

    public static void StepFrames(this Engine engine, int frames, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++) engine.Step(seconds);
    }

    /// <summary>Adds a scene made by <paramref name="build"/> to the build list, loads it and steps the frame that loads it.</summary>
    public static Scene LoadBuiltScene(this Engine engine, Action<Scene> build, string name = "Test")
    {
        engine.Scenes.AddToBuild(new SceneDefinition($"Scenes/{name}.scene", build));
        engine.Scenes.LoadScene(name);
        engine.Step(Frame);
        return engine.Scenes.ActiveScene;
    }
}
