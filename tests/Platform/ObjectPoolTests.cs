/*
 * Checks the pool behind an ObjectTemplate: copies are made by FillPool or on demand, taken with
 * InstantiatePooled and given back with Release. The template builds one object with a
 * LifecycleProbe, whose calls go to a shared log, so a test can tell a reused copy from a newly
 * made one by whether OnCreate appears. Tests clear that log after their setup and before the step
 * they examine.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Copies of a template taken from and released to its pool.</summary>
public sealed class ObjectPoolTests
{
    private readonly Engine m_engine = new();
    private readonly CallLog m_calls = new();
    private readonly ObjectTemplate m_template = new("Puff", parent =>
    {
        var root = new SceneObject("Puff", parent);
        root.AddComponent<LifecycleProbe>();
        return root;
    });

    public ObjectPoolTests()
    {
        LifecycleProbe.Recorder = m_calls;
        // An empty second scene, there only so that a test can load it and lose the objects of the
        // scene before.
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Next.scene", _ => { }));
        m_engine.Step(EngineTestExtensions.Frame);
    }

    [Fact]
    public void A_released_copy_comes_back_placed_and_enabled_but_not_made_again()
    {
        var first = SceneObject.InstantiatePooled(m_template, Vector3.Zero, 0f);
        m_engine.Step(EngineTestExtensions.Frame);
        first.Release();
        m_calls.Clear();

        var second = SceneObject.InstantiatePooled(m_template, new Vector3(2f, 3f, 0f), 90f);

        Assert.Same(first, second);
        Assert.True(second.ActiveSelf);
        Assert.Equal(new Vector3(2f, 3f, 0f), second.Transform.Position);
        // OnEnable alone shows reuse: a new copy would also have logged OnCreate. OnStart cannot
        // appear, as no frame is stepped after the copy is taken.
        Assert.Equal(["OnEnable"], m_calls.Of("Puff"));
    }

    [Fact]
    public void A_filled_pool_hands_out_as_many_copies_at_once_as_were_made_and_each_fill_adds_its_own()
    {
        // The fills add up, 2 + 1 = 3, rather than topping the pool up to the larger number.
        SceneObject.FillPool(m_template, 2);
        SceneObject.FillPool(m_template, 1);
        m_calls.Clear();

        // ToList runs the lazy query once. Without it, each later enumeration would take further
        // copies from the pool.
        var taken = Enumerable.Range(0, 3).Select(_ => SceneObject.InstantiatePooled(m_template, Vector3.Zero, 0f)).ToList();

        Assert.Equal(3, taken.Distinct().Count());
        Assert.DoesNotContain("OnCreate", m_calls.Of("Puff"));
    }

    [Fact]
    public void Copies_gone_with_their_scene_are_not_handed_out_and_others_are_destroyed_by_release()
    {
        SceneObject.FillPool(m_template, 2);
        m_engine.Scenes.LoadScene("Next");
        // The load happens in this step and takes the two pooled copies with the old scene, so the
        // pool must not hand those out afterwards.
        m_engine.Step(EngineTestExtensions.Frame);

        var fresh = SceneObject.InstantiatePooled(m_template, Vector3.Zero, 0f);
        // Made without the pool, so Release has nowhere to return it and destroys it instead.
        var plain = SceneObject.Instantiate(m_template);
        plain.Release();
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.True(fresh.IsAlive());
        Assert.Equal(m_engine.Scenes.ActiveScene, fresh.Scene);
        Assert.False(plain.IsAlive());
    }
}
