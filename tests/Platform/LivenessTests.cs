/*
 * Checks when engine objects stop counting as alive: after a destroy call on a whole object or on
 * one component, and after a new engine takes over. Each test builds scene objects on the engine
 * made for it, steps frames, destroys something, then asks lookups and counters what is left.
 * LifecycleProbe reports through a static recorder, which the constructor sets and Dispose clears,
 * so a later test class does not write into this log.
 */
using System.Collections;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class LivenessTests : IDisposable
{
    private readonly CallLog m_log = new();
    private readonly Engine m_engine = new();

    public LivenessTests() => LifecycleProbe.Recorder = m_log;

    public void Dispose() => LifecycleProbe.Recorder = null;

    [Fact]
    public void A_destroyed_object_its_components_and_children_count_as_absent_everywhere()
    {
        var parent = new SceneObject("Parent");
        var probe = parent.AddComponent<LifecycleProbe>();
        var child = new SceneObject("Child", parent.Transform);
        var childCamera = child.AddComponent<Camera>();
        // A full frame runs before the destruction, so the lookups below are asked about objects
        // already in use, not ones just made.
        m_engine.Step(EngineTestExtensions.Frame);

        parent.Destroy();

        Assert.All(new EngineObject[] { parent, probe, child, childCamera }, o => Assert.False(o.IsAlive()));
        Assert.Null(parent.GetComponent<LifecycleProbe>());
        Assert.Null(child.GetComponent<Camera>());
        // Asking through the destroyed component itself must also find nothing, not just asking
        // through its object.
        Assert.Null(probe.GetComponent<LifecycleProbe>());
        Assert.Null(m_engine.FindObjectOfType<LifecycleProbe>());
        Assert.Empty(m_engine.FindObjectsOfType<Camera>());
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_destroyed_component_is_not_updated_while_the_rest_of_its_object_goes_on()
    {
        var sceneObject = new SceneObject("A");
        var destroyed = sceneObject.AddComponent<LifecycleProbe>();
        var kept = sceneObject.AddComponent<TapCounter>();
        m_engine.Step(EngineTestExtensions.Frame);

        destroyed.Destroy();
        m_engine.StepFrames(3);

        // The single count comes from the frame before the destruction; the three later frames
        // must add nothing.
        Assert.Equal(1, destroyed.FrameCount);
        Assert.Null(sceneObject.GetComponent<LifecycleProbe>());
        Assert.Same(kept, sceneObject.GetComponent<TapCounter>());
        Assert.True(sceneObject.IsAlive());
    }

    /// <summary>
    /// The routine belongs to the component, the rotation tween to the object's transform.
    /// Destroying the component alone therefore ends the routine but lets the tween reach 90
    /// degrees and report completion.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Routines_and_tweens_stop_with_what_they_belong_to(bool destroyWholeObject)
    {
        var sceneObject = new SceneObject("Pipe");
        var owner = sceneObject.AddComponent<LifecycleProbe>();
        var steps = 0;
        var completed = false;
        owner.StartRoutine(Count());
        sceneObject.Transform.RotateTo(90f, 1f).OnComplete(() => completed = true);
        m_engine.Step(0.25f);
        // Read a quarter of the way through the one-second tween: if the object is destroyed, the
        // rotation must stay at exactly this value.
        var angle = sceneObject.Transform.Rotation;

        if (destroyWholeObject) sceneObject.Destroy();
        else owner.Destroy();
        // Eight quarter-second frames make two seconds, well beyond the 0.75 seconds the tween
        // still needs.
        m_engine.StepFrames(8, 0.25f);

        // One step ran inside StartRoutine and one in the first frame; the endless loop would add
        // more if it were still driven.
        Assert.Equal(2, steps);
        Assert.Equal(0, m_engine.Routines.Count);
        Assert.Equal(destroyWholeObject ? angle : 90f, sceneObject.Transform.Rotation);
        Assert.Equal(!destroyWholeObject, completed);
        Assert.Equal(0, m_engine.Tweens.Count);

        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Objects_of_an_engine_that_was_replaced_count_as_absent()
    {
        var old = new SceneObject("Old");
        var component = old.AddComponent<TapCounter>();

        // Constructing an engine is enough to replace the current one; nothing is destroyed
        // explicitly here.
        _ = new Engine();

        Assert.False(old.IsAlive());
        Assert.False(component.IsAlive());
    }
}
