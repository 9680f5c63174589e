/*
 * Puts probed objects with different flags through frames, searches and scene loads, and compares
 * the results with what an unflagged object would get. The constructor points the shared static
 * Recorder at this test's log and Dispose clears it again, so no probe writes into a finished
 * test's log.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>The flags only keep objects out of tools' views: at run time a flagged object takes part in everything an
/// unflagged one does. A hidden singleton proxy relies on that to get its frame calls and to be found.</summary>
public sealed class HideFlagsTests : IDisposable
{
    private readonly CallLog m_log = new();
    private readonly Engine m_engine = new();

    public HideFlagsTests()
    {
        LifecycleProbe.Recorder = m_log;
        // With no fixed step length the expected logs hold no OnFixedStep entries, only creation,
        // start and frame calls.
        m_engine.Time.FixedDeltaTime = 0f;
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Next.scene", _ => { }));
    }

    public void Dispose() => LifecycleProbe.Recorder = null;

    public static TheoryData<HideFlags> EachFlag => new()
    {
        HideFlags.HideInHierarchy,
        HideFlags.HideInInspector,
        HideFlags.DontSave,
        HideFlags.HideInHierarchy | HideFlags.HideInInspector | HideFlags.DontSave,
    };

    [Theory]
    [MemberData(nameof(EachFlag))]
    public void A_flagged_object_is_still_found_listed_and_updated_like_any_other(HideFlags flags)
    {
        var hidden = new SceneObject("Hidden") { HideFlags = flags };
        var probe = hidden.AddComponent<LifecycleProbe>();
        // The child carries a different component type, so the probe searches above it must return
        // exactly one result.
        var child = new SceneObject("Child", hidden.Transform).AddComponent<TapCounter>();

        m_engine.StepFrames(2);

        Assert.Same(probe, m_engine.FindObjectOfType<LifecycleProbe>());
        Assert.Equal([probe], m_engine.FindObjectsOfType<LifecycleProbe>());
        Assert.Same(child, hidden.GetComponentInChildren<TapCounter>());
        Assert.Contains(hidden, m_engine.Scenes.ActiveScene.Roots);
        Assert.Equal(["Hidden", "Child"], m_engine.Scenes.AllObjects().Select(o => o.Name));
        // OnCreate and OnEnable come from AddComponent; the two frames then add one OnStart and
        // two OnFrame calls.
        Assert.Equal(["OnCreate", "OnEnable", "OnStart", "OnFrame", "OnFrame"], m_log.Of("Hidden"));
        Assert.Equal(flags, hidden.HideFlags);
    }

    [Theory]
    [InlineData(HideFlags.DontSave, false, false)]
    [InlineData(HideFlags.HideInHierarchy, false, false)]
    [InlineData(HideFlags.None, true, true)]
    [InlineData(HideFlags.HideInHierarchy, true, true)]
    [InlineData(HideFlags.DontSave, true, true)]
    public void Only_surviving_scene_loads_keeps_an_object_through_a_load_whatever_its_flags(HideFlags flags, bool survive, bool kept)
    {
        var sceneObject = new SceneObject("Flagged") { HideFlags = flags };
        sceneObject.AddComponent<LifecycleProbe>();
        if (survive) sceneObject.SurviveSceneLoads();
        m_engine.Step(EngineTestExtensions.Frame);

        // The load is only requested here; the following step carries it out.
        m_engine.Scenes.LoadScene("Next");
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(kept, sceneObject.IsAlive());
        // A surviving object's latest entry is the OnFrame of the loading step, while a removed
        // one's log ends with another call. Last needs a non-empty log, which AddComponent has
        // already ensured.
        Assert.Equal(kept, m_log.Of("Flagged").Last() == "OnFrame");
        Assert.Equal(flags, sceneObject.HideFlags);
    }
}
