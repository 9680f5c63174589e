/*
 * Pins down the order in which components get their lifecycle calls, by comparing the probes' log
 * with exact lists. It covers plain frames, objects made, woken or destroyed during another
 * object's call, template and scene builds, calls that throw, and the pairing of OnEnable with
 * OnDisable. Actions attached to a probe run right after its call is recorded, so what they cause
 * appears later in the log. The constructor sets the static Recorder before any probe exists, and
 * Dispose clears it.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly CallLog m_log = new();
    private readonly Engine m_engine = new();

    public LifecycleTests()
    {
        LifecycleProbe.Recorder = m_log;
        // One fixed step per frame of this length, so each step adds one OnFixedStep to a running
        // probe's log.
        m_engine.Time.FixedDeltaTime = EngineTestExtensions.Frame;
    }

    public void Dispose() => LifecycleProbe.Recorder = null;

    /// <summary>
    /// Outside a build, OnCreate and OnEnable are already in the log when this returns; inside one
    /// they wait until the build has finished.
    /// </summary>
    private static LifecycleProbe Probe(string name, Transform? parent = null) =>
        new SceneObject(name, parent).AddComponent<LifecycleProbe>();

    /// <summary>An object made inactive, so that a test can attach actions before its first call.</summary>
    private static LifecycleProbe InactiveProbe(string name)
    {
        var sceneObject = new SceneObject(name);
        // The object must be inactive before the component is added, or OnCreate would run inside
        // AddComponent, before On could attach anything.
        sceneObject.SetActive(false);
        return sceneObject.AddComponent<LifecycleProbe>();
    }

    [Fact]
    public void A_component_goes_through_every_call_in_order()
    {
        // The step that loads the scene also runs its first frame, so the second step adds only
        // OnFixedStep and OnFrame. Deactivating then gives OnDisable, which leaves just OnDestroy
        // for Destroy.
        m_engine.LoadBuiltScene(_ => Probe("A"));
        m_engine.Step(EngineTestExtensions.Frame);
        var probe = m_engine.FindObjectOfType<LifecycleProbe>()!;
        probe.SceneObject.SetActive(false);
        probe.SceneObject.Destroy();

        Assert.Equal(["OnCreate", "OnEnable", "OnStart", "OnFixedStep", "OnFrame", "OnFixedStep", "OnFrame", "OnDisable", "OnDestroy"],
            m_log.Of("A"));
    }

    [Fact]
    public void An_object_made_during_another_objects_frame_starts_on_the_next_frame()
    {
        var creator = InactiveProbe("Creator");
        var made = false;
        creator.On("OnFrame", () =>
        {
            // The action runs on every frame of the creator, so this keeps it to a single new
            // object.
            if (made) return;
            made = true;
            Probe("Made");
        });
        creator.SceneObject.SetActive(true);
        // Drops the creator's own OnCreate and OnEnable, to compare whole frames from here on.
        m_log.Clear();

        m_engine.Step(EngineTestExtensions.Frame);
        Assert.Equal(["Creator.OnStart", "Creator.OnFixedStep", "Creator.OnFrame", "Made.OnCreate", "Made.OnEnable"], m_log.Entries);

        m_log.Clear();
        m_engine.Step(EngineTestExtensions.Frame);
        // Starts come first, then the fixed steps of both objects, then their frame calls. The
        // creator, already started, gets no second OnStart.
        Assert.Equal(["Made.OnStart", "Creator.OnFixedStep", "Made.OnFixedStep", "Creator.OnFrame", "Made.OnFrame"], m_log.Entries);
    }

    [Fact]
    public void An_object_destroyed_during_another_objects_frame_gets_no_frame_call_after_it()
    {
        var destroyer = Probe("Destroyer");
        var victim = Probe("Victim");
        m_engine.Step(EngineTestExtensions.Frame);
        // Attached after the first step, so both objects have started and only the next two frames
        // matter.
        destroyer.On("OnFrame", () => victim.SceneObject.Destroy());
        m_log.Clear();

        m_engine.StepFrames(2);

        // All fixed steps run before the frame calls, so the victim still gets one before the
        // destroyer's OnFrame removes it. The action repeats in the second frame, and destroying
        // the object again adds nothing.
        Assert.Equal(["OnFixedStep", "OnDisable", "OnDestroy"], m_log.Of("Victim"));
    }

    [Fact]
    public void An_object_activated_during_another_objects_call_is_created_then_and_starts_next_frame()
    {
        var sleeper = InactiveProbe("Sleeper");
        var waker = Probe("Waker");
        m_engine.Step(EngineTestExtensions.Frame);
        waker.On("OnFrame", () => sleeper.SceneObject.SetActive(true));
        m_log.Clear();

        m_engine.Step(EngineTestExtensions.Frame);
        Assert.Equal(["Waker.OnFixedStep", "Waker.OnFrame", "Sleeper.OnCreate", "Sleeper.OnEnable"], m_log.Entries);

        m_engine.Step(EngineTestExtensions.Frame);
        // The log was cleared before the waking frame, so this spans two steps: creation in the
        // first, start and frame calls in the second. Waking it again in the second step adds no
        // entries.
        Assert.Equal(["OnCreate", "OnEnable", "OnStart", "OnFixedStep", "OnFrame"], m_log.Of("Sleeper"));
    }

    public static TheoryData<string> BuildKinds => new() { "template", "scene" };

    /// <summary>Runs <paramref name="build"/> the way the named kind of build runs it.</summary>
    private void RunBuild(string kind, Func<SceneObject> build)
    {
        // A template build returns without stepping, while a scene build also steps the frame that
        // loads it. Callers therefore compare only the first entries of the log, before any start
        // or frame calls.
        if (kind == "template") SceneObject.Instantiate(new ObjectTemplate("Template", _ => build()));
        else m_engine.LoadBuiltScene(_ => build());
    }

    [Theory]
    [MemberData(nameof(BuildKinds))]
    public void Objects_of_a_build_are_created_after_the_whole_build_parents_first(string kind)
    {
        RunBuild(kind, () =>
        {
            var root = Probe("Root");
            m_log.Add("built Root");
            Probe("Child", root.Transform);
            m_log.Add("built Child");
            return root.SceneObject;
        });

        // Both "built" entries come first, which shows that creation waits for the whole build,
        // although Root was complete before Child was made.
        Assert.Equal(["built Root", "built Child", "Root.OnCreate", "Root.OnEnable", "Child.OnCreate", "Child.OnEnable"],
            m_log.Entries.Take(6));
    }

    [Theory]
    [MemberData(nameof(BuildKinds))]
    public void A_child_built_before_its_parent_is_still_created_after_it(string kind)
    {
        RunBuild(kind, () =>
        {
            var child = Probe("Child");
            var root = Probe("Root");
            // The parent is made second and linked last, so the creation order must follow the
            // finished hierarchy and not the order of making.
            child.Transform.SetParent(root.Transform);
            return root.SceneObject;
        });

        Assert.Equal(["Root.OnCreate", "Root.OnEnable", "Child.OnCreate", "Child.OnEnable"], m_log.Entries.Take(4));
    }

    [Fact]
    public void A_build_that_throws_fails_its_caller_and_leaves_what_it_made_working()
    {
        var template = new ObjectTemplate("Broken", _ =>
        {
            // Made before the throw, so its creation is still pending when the build fails; it
            // must be carried out all the same, and the part must then run normal frames.
            Probe("Part");
            throw new InvalidOperationException("broken template");
        });

        Assert.Throws<InvalidOperationException>(() => SceneObject.Instantiate(template));
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(["OnCreate", "OnEnable", "OnStart", "OnFixedStep", "OnFrame"], m_log.Of("Part"));
    }

    [Fact]
    public void An_object_left_inactive_by_a_build_is_created_only_when_activated()
    {
        var root = SceneObject.Instantiate(new ObjectTemplate("Menu", _ =>
        {
            var menu = Probe("Menu");
            var page = Probe("Page", menu.Transform);
            Probe("Button", page.Transform);
            // Page is switched off itself and Button only through its parent; neither may be
            // created while that lasts.
            page.SceneObject.SetActive(false);
            return menu.SceneObject;
        }));
        m_engine.StepFrames(2);
        Assert.Empty(m_log.Of("Page"));
        Assert.Empty(m_log.Of("Button"));

        // Page is the menu's only child. Showing it creates and enables Page completely before
        // Button gets its first call.
        root.Transform.Children[0].SceneObject.SetActive(true);

        Assert.Equal(["Page.OnCreate", "Page.OnEnable", "Button.OnCreate", "Button.OnEnable"], m_log.Entries.TakeLast(4));
    }

    [Fact]
    public void Disabling_a_component_pauses_it_and_enabling_resumes_it_without_creating_or_starting_again()
    {
        var probe = Probe("A");
        m_engine.Step(EngineTestExtensions.Frame);
        m_log.Clear();

        probe.Enabled = false;
        m_engine.StepFrames(2);
        probe.Enabled = true;
        m_engine.Step(EngineTestExtensions.Frame);

        // The two frames spent disabled leave no entries, and the step after resuming has no
        // OnStart.
        Assert.Equal(["OnDisable", "OnEnable", "OnFixedStep", "OnFrame"], m_log.Of("A"));
    }

    [Theory]
    [InlineData("OnCreate")]
    [InlineData("OnEnable")]
    [InlineData("OnStart")]
    [InlineData("OnFixedStep")]
    [InlineData("OnFrame")]
    public void A_call_that_throws_is_logged_and_every_component_still_gets_its_calls(string call)
    {
        using var capture = new LogCapture();
        var group = new SceneObject("Group");
        group.SetActive(false);
        // The group is still inactive, so the fault is in place before even OnCreate runs. Faulty
        // comes before Healthy, to show that a throw does not stop the calls of the components
        // after it.
        Probe("Faulty", group.Transform).On(call, () => throw new InvalidOperationException($"broken {call}"));
        Probe("Healthy", group.Transform);
        group.SetActive(true);

        m_engine.Step(EngineTestExtensions.Frame);

        string[] everyCall = ["OnCreate", "OnEnable", "OnStart", "OnFixedStep", "OnFrame"];
        // Probes record a call before running its action, so the faulty one lists the broken call
        // too. Each call happens once in this single step, hence exactly one logged exception.
        Assert.Equal(everyCall, m_log.Of("Faulty"));
        Assert.Equal(everyCall, m_log.Of("Healthy"));
        Assert.Equal([$"broken {call}"], capture.Messages(LogLevel.Exception));
    }

    // OnEnable and OnDisable come in pairs whatever a component does to itself or its neighbours during its calls.

    [Fact]
    public void A_component_that_disables_itself_while_being_created_gets_no_OnDisable()
    {
        var probe = InactiveProbe("A");
        // Disabling here falls between OnCreate and OnEnable, so OnEnable is skipped and there is
        // nothing for OnDisable to pair with. Setting Enabled again later brings the first
        // OnEnable.
        probe.On("OnCreate", () => probe.Enabled = false);
        probe.SceneObject.SetActive(true);
        probe.Enabled = true;

        Assert.Equal(["OnCreate", "OnEnable"], m_log.Of("A"));
    }

    [Fact]
    public void An_object_that_hides_itself_while_being_created_is_enabled_once_when_shown()
    {
        var probe = InactiveProbe("Panel");
        probe.On("OnCreate", () => probe.SceneObject.SetActive(false));
        // This activation runs OnCreate, which hides the object before it is enabled. The second
        // one enables it without creating it again, and the last SetActive gives the matching
        // OnDisable.
        probe.SceneObject.SetActive(true);
        probe.SceneObject.SetActive(true);
        probe.SceneObject.SetActive(false);

        Assert.Equal(["OnCreate", "OnEnable", "OnDisable"], m_log.Of("Panel"));
    }

    [Fact]
    public void A_child_that_its_parent_shows_during_the_builds_creation_is_enabled_once()
    {
        SceneObject.Instantiate(new ObjectTemplate("Menu", _ =>
        {
            var menu = Probe("Menu");
            var page = Probe("Page", menu.Transform);
            page.SceneObject.SetActive(false);
            // The action can be attached to an active probe because the build delays its OnCreate.
            // Page is then shown while the build's objects are still being created, so both the
            // activation and the build could reach it, yet it must be enabled only once.
            menu.On("OnCreate", () => page.SceneObject.SetActive(true));
            return menu.SceneObject;
        }));

        Assert.Equal(["OnCreate", "OnEnable"], m_log.Of("Page"));
    }

    [Fact]
    public void A_component_that_a_parent_adds_to_its_child_during_the_builds_creation_is_enabled_once()
    {
        SceneObject.Instantiate(new ObjectTemplate("Board", _ =>
        {
            var board = Probe("Board");
            var cell = new SceneObject("Cell", board.Transform);
            // Cell has no component when the build ends. It gets one while Board is being created,
            // so neither AddComponent nor the build's own pass over the children may repeat the
            // other's calls.
            board.On("OnCreate", () => cell.AddComponent<LifecycleProbe>());
            return board.SceneObject;
        }));

        Assert.Equal(["OnCreate", "OnEnable"], m_log.Of("Cell"));
    }
}
