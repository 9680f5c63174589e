/*
 * Checks that scene loading stays consistent when a load is cancelled or a listener throws. The
 * constructor puts two empty scenes on the build list and makes First the active one, so each test
 * can try to move on to Second and see from the active scene's name whether that happened.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class SceneLoadRobustnessTests
{
    private const float Frame = 1 / 60f;
    private readonly Engine m_engine = new();

    public SceneLoadRobustnessTests()
    {
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/First.scene", _ => { }));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Second.scene", _ => { }));
        m_engine.Scenes.LoadScene("First");
        m_engine.Step(Frame);
    }

    [Fact]
    public void A_cancelled_background_load_never_shows_its_scene_and_stops_counting_as_loading()
    {
        var operation = m_engine.Scenes.LoadSceneInBackground("Second");
        operation.AllowSceneActivation = false;
        // Four frames bring the load to 0.9, where it waits for permission to activate, so the
        // cancel hits a load that is ready but not shown.
        for (var i = 0; i < 4; i++) m_engine.Step(Frame);
        Assert.Equal(0.9f, operation.Progress);

        operation.Cancel();
        // Permission given after the cancel must have no effect: without the cancel, the frames
        // below would show Second.
        operation.AllowSceneActivation = true;
        Assert.False(m_engine.Scenes.IsLoading);
        for (var i = 0; i < 3; i++) m_engine.Step(Frame);

        Assert.True(operation.IsCanceled);
        Assert.False(operation.IsDone);
        Assert.Equal("First", m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Cancelling_a_finished_load_changes_nothing()
    {
        var operation = m_engine.Scenes.LoadSceneInBackground("Second");
        // Activation is allowed by default, so five frames are enough for the load to finish.
        // Cancel then comes too late and must not mark it as cancelled.
        for (var i = 0; i < 5; i++) m_engine.Step(Frame);
        Assert.True(operation.IsDone);

        operation.Cancel();

        Assert.False(operation.IsCanceled);
        Assert.Equal("Second", m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_throwing_scene_loaded_listener_is_logged_and_the_others_still_hear_the_load()
    {
        using var log = new LogCapture();
        var heard = new List<string>();
        // The throwing listener is added first on purpose. A plain event call would stop at its
        // exception, and the second listener would hear nothing.
        m_engine.Scenes.SceneLoaded += _ => throw new InvalidOperationException("listener failed");
        m_engine.Scenes.SceneLoaded += scene => heard.Add(scene.Name);

        m_engine.Scenes.LoadScene("Second");
        m_engine.Step(Frame);

        Assert.Equal(["Second"], heard);
        Assert.Equal(["listener failed"], log.Messages(LogLevel.Exception));
    }
}
