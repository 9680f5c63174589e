/*
 * Checks loading scenes by name, by build index and in the background, and what becomes of the
 * objects involved. The constructor registers Start and Puzzle, each building one object with a
 * probe, loads Start and clears the log, so a test sees only the calls it causes. Probe calls and
 * SceneLoaded announcements go into the same log, which lets a test compare their order. A load is
 * only requested by the call and carried out by a later engine step, so tests check the state on
 * both sides of that step.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly CallLog m_log = new();
    private readonly Engine m_engine = new();

    public SceneLoadingTests()
    {
        LifecycleProbe.Recorder = m_log;
        m_engine.Time.FixedDeltaTime = 0f;
        // The order of registration gives the build index, 0 for Start and 1 for Puzzle, and the
        // scene's name is its file name without folder and extension.
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Start.scene", _ => Probe("Menu")));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Puzzle.scene", _ => Probe("Board")));
        m_engine.Scenes.SceneLoaded += scene => m_log.Add($"loaded {scene.Name}");
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(EngineTestExtensions.Frame);
        m_log.Clear();
    }

    public void Dispose() => LifecycleProbe.Recorder = null;

    private static LifecycleProbe Probe(string name) => new SceneObject(name).AddComponent<LifecycleProbe>();

    /// <summary>
    /// Looked up again at each use, so a test must keep the old probe in a variable before loading.
    /// Single throws unless the active scene has exactly one root object.
    /// </summary>
    private LifecycleProbe Menu => m_engine.Scenes.ActiveScene.Roots.Single().GetComponent<LifecycleProbe>()!;

    [Theory]
    [InlineData("by name")]
    [InlineData("by index")]
    public void A_load_replaces_the_scene_at_the_start_of_the_next_step_and_is_announced_once_its_objects_exist(string how)
    {
        var menu = Menu;

        if (how == "by name") m_engine.Scenes.LoadScene("Puzzle");
        else m_engine.Scenes.LoadScene(1);
        Assert.True(menu.IsAlive());
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.False(menu.IsAlive());
        var scene = m_engine.Scenes.ActiveScene;
        Assert.Equal(("Puzzle", "Scenes/Puzzle.scene", 1), (scene.Name, scene.Path, scene.BuildIndex));
        // The old scene is torn down completely before the new one is built. The announcement
        // comes between OnEnable and OnStart, and the new objects get their first frame in the
        // same step.
        Assert.Equal(["Menu.OnDisable", "Menu.OnDestroy", "Board.OnCreate", "Board.OnEnable", "loaded Puzzle", "Board.OnStart", "Board.OnFrame"],
            m_log.Entries);
    }

    [Fact]
    public void Reloading_the_active_scene_builds_it_afresh()
    {
        var first = Menu;

        m_engine.Scenes.LoadScene(m_engine.Scenes.ActiveScene.BuildIndex);
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.False(first.IsAlive());
        Assert.True(Menu.IsAlive());
        Assert.NotSame(first, Menu);
    }

    [Fact]
    public void An_object_that_survives_loads_keeps_running_in_the_survivor_scene()
    {
        var music = Probe("Music");
        music.SceneObject.SurviveSceneLoads();
        // Gives the probe its first frame before the load.
        m_engine.Step(EngineTestExtensions.Frame);

        m_engine.Scenes.LoadScene("Puzzle");
        m_engine.StepFrames(2);

        Assert.True(music.IsAlive());
        Assert.Same(m_engine.Scenes.SurvivorScene, music.SceneObject.Scene);
        Assert.DoesNotContain("Music.OnDisable", m_log.Entries);
        // One frame before the load and two after it: the step that swaps the scenes updates
        // survivors too.
        Assert.Equal(3, music.FrameCount);
        // Objects of the survivor scene are listed before those of the active scene.
        Assert.Equal(["Music", "Board"], m_engine.Scenes.AllObjects().Select(o => o.Name));
    }

    [Fact]
    public void A_background_load_climbs_to_and_holds_at_0_9_until_activation_is_allowed_then_is_done()
    {
        var menu = Menu;
        var operation = m_engine.Scenes.LoadSceneInBackground("Puzzle");
        // Must be set before the load reaches 0.9, since it would otherwise activate without
        // waiting.
        operation.AllowSceneActivation = false;

        var progress = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            m_engine.Step(EngineTestExtensions.Frame);
            // Rounded so that small float errors do not break the exact comparison below.
            progress.Add(MathF.Round(operation.Progress, 4));
        }

        // Progress rises by 0.3 a frame and then stays at 0.9, with the old scene still alive, for
        // as long as activation is held back.
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f], progress);
        Assert.False(operation.IsDone);
        Assert.True(menu.IsAlive());
        Assert.DoesNotContain("loaded Puzzle", m_log.Entries);

        operation.AllowSceneActivation = true;
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.False(menu.IsAlive());
        Assert.Equal("Puzzle", m_engine.Scenes.ActiveScene.Name);
        Assert.Single(m_log.Entries, "loaded Puzzle");
    }

    /// <summary>
    /// Names must match exactly: an unknown name, different case and an added extension are all
    /// refused, by both ways of loading.
    /// </summary>
    [Theory]
    [InlineData("Editor")]
    [InlineData("puzzle")]
    [InlineData("Puzzle.scene")]
    public void A_name_that_is_not_in_the_build_list_is_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => m_engine.Scenes.LoadScene(name));
        Assert.Throws<ArgumentException>(() => m_engine.Scenes.LoadSceneInBackground(name));
        // The refusal comes from the call itself and leaves no load pending for the next step.
        Assert.False(m_engine.Scenes.IsLoading);
    }

    /// <summary>
    /// Two scenes are registered, so 0 and 1 are valid; 2 is the first index past the end and -1
    /// the first below the start.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void An_index_outside_the_build_list_is_refused(int buildIndex)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => m_engine.Scenes.LoadScene(buildIndex));
        Assert.False(m_engine.Scenes.IsLoading);
    }
}
