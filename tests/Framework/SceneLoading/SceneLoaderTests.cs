/*
 * Checks the scene loader's modes, refusals and event order against a simulated engine that is
 * stepped frame by frame. A test calls InstallLoader first, which registers the loader asset,
 * hooks its events and fixes the frame that counts as zero, then makes references with Reference.
 * Both helpers write into m_events as "frame label:event", so one list comparison checks what was
 * raised, in which order and in which frame. Menu is the active scene at the start, and Puzzle and
 * Editor are the targets.
 */
using System.Globalization;
using Pellix.Framework.MultipleEvents;
using Pellix.Framework.SceneLoading;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

public sealed class SceneLoaderTests
{
    private const float Frame = 1 / 60f;
    private readonly Engine m_engine = new();
    private readonly List<string> m_events = new();
    private long m_startFrame;

    /// <summary>
    /// The step after LoadScene lets Menu become the active scene before a test begins, since a
    /// requested scene only takes over in a later frame.
    /// </summary>
    public SceneLoaderTests()
    {
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Menu.scene", _ => { }));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Puzzle.scene", _ => { }));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Editor", _ => { }));
        m_engine.Scenes.LoadScene("Menu");
        m_engine.Step(Frame);
    }

    /// <summary>
    /// Must run before a reference is loaded, because the asset has to be registered before the
    /// first look at Instance. Assert.Same proves that the registered asset was found and not a
    /// default made in its place. The start frame is taken last, so the entries of a test count
    /// from 0.
    /// </summary>
    private SceneLoader InstallLoader(SceneLoader.LoadMode defaultMode = SceneLoader.LoadMode.Asynchronous)
    {
        var asset = new SceneLoader { UseProxy = true, m_DefaultLoadMode = defaultMode };
        m_engine.Resources.Register(new SceneLoader.PathPlugin().Path, asset);
        var loader = SceneLoader.Instance!;
        Assert.Same(asset, loader);
        Record("loader", loader.OnLoadingStart, loader.OnBeforeEnd, loader.OnLoadingEnd);
        loader.OnLoadingProgress += progress => Add($"loader:Progress {Format(progress)}");
        m_startFrame = m_engine.Time.FrameCount;
        return loader;
    }

    /// <summary>
    /// The label tells references apart in the shared list. The loader's handlers are hooked
    /// earlier than these, yet the expected lists put the reference's entry first, so that order
    /// comes from how the events are raised and not from when they were hooked.
    /// </summary>
    private SceneReference Reference(string sceneName, SceneReference.LoadMode mode = SceneReference.LoadMode.Default, string label = "ref")
    {
        var reference = new SceneReference { SceneName = sceneName, LoadingMode = mode };
        Record(label, reference.OnLoadingStart, reference.OnBeforeEnd, reference.OnLoadingEnd);
        reference.OnProgress += progress => Add($"{label}:Progress {Format(progress)}");
        return reference;
    }

    private void Record(string label, EventReferenceZeroArg start, EventReferenceZeroArg beforeEnd, EventReferenceZeroArg end)
    {
        start.Event += () => Add($"{label}:Start");
        beforeEnd.Event += () => Add($"{label}:BeforeEnd");
        end.Event += () => Add($"{label}:End");
    }

    /// <summary>
    /// Stores the frame relative to InstallLoader, so the expected entries don't depend on the
    /// frames used by the constructor.
    /// </summary>
    private void Add(string entry) => m_events.Add($"{m_engine.Time.FrameCount - m_startFrame} {entry}");

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.3 doesn't turn into "0,3" on a machine
    /// with other regional settings.
    /// </summary>
    private static string Format(float progress) => progress.ToString("0.##", CultureInfo.InvariantCulture);

    private void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++) m_engine.Step(Frame);
    }

    [Fact]
    public void A_synchronous_load_announces_start_and_before_end_within_the_call_and_the_end_with_the_new_scene()
    {
        InstallLoader();
        var puzzle = Reference("Puzzle", SceneReference.LoadMode.Synchronous);

        puzzle.LoadScene();
        Assert.Equal(["0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd"], m_events);
        // Start and BeforeEnd have been raised, but the old scene stays active until the next
        // frame, which also brings End.
        Assert.Equal("Menu", m_engine.Scenes.ActiveScene.Name);

        StepFrames(1);
        Assert.Equal(["0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd", "1 ref:End", "1 loader:End"], m_events);
        Assert.Equal("Puzzle", m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_background_load_reports_progress_each_frame_below_the_threshold_and_activates_a_frame_after_before_end()
    {
        InstallLoader();
        var puzzle = Reference("Puzzle", SceneReference.LoadMode.Asynchronous);

        puzzle.LoadScene();
        StepFrames(6);

        // Progress grows by 0.3 a frame: 0, 0.3 and 0.6 are reported in frames 0 to 2. Frame 3
        // raises BeforeEnd in place of a progress entry, and End follows in frame 5. The sixth
        // step shows that nothing more is raised afterwards.
        Assert.Equal(
        [
            "0 ref:Start", "0 loader:Start", "0 ref:Progress 0", "0 loader:Progress 0",
            "1 ref:Progress 0.3", "1 loader:Progress 0.3",
            "2 ref:Progress 0.6", "2 loader:Progress 0.6",
            "3 ref:BeforeEnd", "3 loader:BeforeEnd",
            "5 ref:End", "5 loader:End",
        ], m_events);
        Assert.Equal("Puzzle", m_engine.Scenes.ActiveScene.Name);
        Assert.False(m_engine.Scenes.IsLoading);
    }

    /// <summary>
    /// Each row gives the reference's mode, the loader's default and the entries expected before
    /// the call returns. Rows with an explicit mode are paired with the opposite default, so using
    /// the default by mistake would fail them. The value cast from 5 must load nothing. A Progress
    /// 0 entry marks a background load, a BeforeEnd entry a synchronous one.
    /// </summary>
    public static TheoryData<SceneReference.LoadMode, SceneLoader.LoadMode, string[]> ModeCases => new()
    {
        { SceneReference.LoadMode.Default, SceneLoader.LoadMode.Asynchronous, ["0 ref:Start", "0 loader:Start", "0 ref:Progress 0", "0 loader:Progress 0"] },
        { SceneReference.LoadMode.Default, SceneLoader.LoadMode.Synchronous, ["0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd"] },
        { SceneReference.LoadMode.Synchronous, SceneLoader.LoadMode.Asynchronous, ["0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd"] },
        { SceneReference.LoadMode.Asynchronous, SceneLoader.LoadMode.Synchronous, ["0 ref:Start", "0 loader:Start", "0 ref:Progress 0", "0 loader:Progress 0"] },
        { SceneReference.LoadMode.Synchronous_NoDeactivation, SceneLoader.LoadMode.Asynchronous, ["0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd"] },
        { SceneReference.LoadMode.ASynchronous_NoDeactivation, SceneLoader.LoadMode.Synchronous, ["0 ref:Start", "0 loader:Start", "0 ref:Progress 0", "0 loader:Progress 0"] },
        { (SceneReference.LoadMode)5, SceneLoader.LoadMode.Asynchronous, [] },
    };

    [Theory]
    [MemberData(nameof(ModeCases))]
    public void A_reference_loads_in_the_loader_mode_its_own_mode_selects(
        SceneReference.LoadMode referenceMode, SceneLoader.LoadMode defaultMode, string[] withinCall)
    {
        InstallLoader(defaultMode);

        Reference("Puzzle", referenceMode).LoadScene();
        Assert.Equal(withinCall, m_events);

        // Six frames cover the slower case, a background load that ends in frame 5.
        StepFrames(6);
        Assert.Equal(withinCall.Length == 0 ? "Menu" : "Puzzle", m_engine.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Names must match exactly: "puzzle" differs from a built scene only in case, and
    /// "Scenes/Puzzle" is a path where the plain name is expected.
    /// </summary>
    [Theory]
    [InlineData("puzzle")]
    [InlineData("Scenes/Puzzle")]
    [InlineData("Missing")]
    [InlineData("")]
    public void A_scene_that_is_not_in_the_build_is_refused_silently(string sceneName)
    {
        var loader = InstallLoader();
        using var log = new LogCapture();

        loader.Load(Reference(sceneName), SceneLoader.LoadMode.Synchronous);
        loader.Load(null, SceneLoader.LoadMode.Synchronous);
        // An accepted synchronous load would end in frame 1, so two steps would also expose a late
        // event or scene change.
        StepFrames(2);

        Assert.Empty(m_events);
        Assert.Empty(log.Entries);
        Assert.Equal("Menu", m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_load_requested_while_another_is_under_way_is_refused_until_the_scene_loaded_notification()
    {
        InstallLoader();
        var puzzle = Reference("Puzzle", SceneReference.LoadMode.Synchronous);
        var editor = Reference("Editor", SceneReference.LoadMode.Synchronous, "editor");

        puzzle.LoadScene();
        // Refused because Puzzle is still under way, and not queued either: the editor entries in
        // frame 1 come from the second call, made after the step that raised Puzzle's End.
        editor.LoadScene();
        StepFrames(1);
        editor.LoadScene();
        StepFrames(1);

        Assert.Equal(
        [
            "0 ref:Start", "0 loader:Start", "0 ref:BeforeEnd", "0 loader:BeforeEnd", "1 ref:End", "1 loader:End",
            "1 editor:Start", "1 loader:Start", "1 editor:BeforeEnd", "1 loader:BeforeEnd", "2 editor:End", "2 loader:End",
        ], m_events);
        Assert.Equal("Editor", m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Reloading_the_active_scene_directly_while_idle_raises_only_the_loaders_end()
    {
        InstallLoader();
        // Hooked up but never asked to load, so an entry labelled "ref" would show that the loader
        // had wrongly tied the reload to this reference.
        Reference("Menu");

        m_engine.Scenes.LoadScene(m_engine.Scenes.ActiveScene.BuildIndex);
        StepFrames(1);

        Assert.Equal(["1 loader:End"], m_events);
    }

    [Fact]
    public void A_scene_loaded_by_other_means_during_a_background_load_ends_it_and_the_held_scene_is_abandoned()
    {
        InstallLoader();
        Reference("Puzzle", SceneReference.LoadMode.Asynchronous).LoadScene();
        StepFrames(1);

        // Goes straight to the engine while Puzzle is at 0.3. Editor arrives in frame 2 and raises
        // the loader's End without the reference's, because Puzzle itself was never activated. The
        // eight steps run well past frame 5, when Puzzle would have ended, so a load that carried
        // on would show up.
        m_engine.Scenes.LoadScene("Editor");
        StepFrames(8);

        Assert.Equal(
        [
            "0 ref:Start", "0 loader:Start", "0 ref:Progress 0", "0 loader:Progress 0",
            "1 ref:Progress 0.3", "1 loader:Progress 0.3",
            "2 loader:End",
        ], m_events);
        Assert.Equal("Editor", m_engine.Scenes.ActiveScene.Name);
        Assert.False(m_engine.Scenes.IsLoading);
    }

    [Theory]
    [InlineData(0, "Start")]
    [InlineData(1, "BeforeEnd")]
    [InlineData(2, "End")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void GetEvent_maps_the_three_indexes_of_loader_and_reference_and_nothing_else(int index, string? expected)
    {
        IMultipleEventZeroArg loader = InstallLoader();
        var reference = Reference("Puzzle");

        foreach (var (owner, label) in new[] { (loader, "loader"), ((IMultipleEventZeroArg)reference, "ref") })
        {
            var selected = owner.GetEvent(index);
            if (expected is null) { Assert.Null(selected); continue; }
            // Both owners write into the same list, so it is emptied before each event is raised.
            // No frame has been stepped, hence the 0 in the expected entry.
            m_events.Clear();
            selected!.Invoke();
            Assert.Equal([$"0 {label}:{expected}"], m_events);
        }
    }

    [Fact]
    public void LoadSceneByMode_loads_its_reference_in_its_mode()
    {
        InstallLoader();
        var component = new SceneObject("Button").AddComponent<LoadSceneByMode>();
        Assert.Equal(SceneLoader.LoadMode.Asynchronous, component.LoadMode);
        component.SceneReference = Reference("Puzzle");
        // Differs from the component's asynchronous default, and the single step below depends on
        // it: a background load would not reach End until frame 5.
        component.LoadMode = SceneLoader.LoadMode.Synchronous;

        component.Load();
        StepFrames(1);

        Assert.Equal("Puzzle", m_engine.Scenes.ActiveScene.Name);
        Assert.Contains("1 ref:End", m_events);
    }
}
