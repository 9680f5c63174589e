/*
 * Checks how a scriptable singleton finds or makes its instance, and how its proxy component
 * passes engine callbacks on to it. A test registers ProbeSingleton assets in the engine's
 * resources, reads Instance to trigger the lookup, and then checks the instance's Calls list, the
 * proxy or the log. Assets must be registered before Instance is read, because a living instance
 * is kept and not looked up again.
 */
using Pellix.Framework.Singletons;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

public sealed class ScriptableSingletonTests
{
    private const string NotFoundWarning =
        "The scriptable singleton of type Pellix.Tests.Framework.ProbeSingleton was not found in the resources folder. It was created in the runtime which is not persistent.";

    /// <summary>
    /// The singleton is reached through static members, but a new engine counts as a new run, so
    /// building one for each test keeps instances from carrying over.
    /// </summary>
    private readonly Engine m_engine = new();

    /// <summary>
    /// The number is the position of the winning asset in the array, or -1 when none may be used
    /// and a default is made. In the third row the plugin's own path wins although it was
    /// registered second. In the fourth, B wins because it was registered first, not by name.
    /// </summary>
    [Theory]
    [InlineData(new[] { ProbeSingleton.AssetPath }, 0)]
    [InlineData(new[] { "ScriptableObjects/" + ProbeSingleton.AssetPath }, 0)]
    [InlineData(new[] { "ScriptableObjects/" + ProbeSingleton.AssetPath, ProbeSingleton.AssetPath }, 1)]
    [InlineData(new[] { "ScriptableObjects/Other/B", "ScriptableObjects/Other/A" }, 0)]
    [InlineData(new[] { "Elsewhere/Probe" }, -1)]
    public void Lookup_takes_the_plugin_path_then_the_prefixed_path_then_the_first_under_the_folder_then_a_default(
        string[] registeredPaths, int expectedIndex)
    {
        using var log = new LogCapture();
        var assets = registeredPaths.Select(path => m_engine.Resources.Register(path, new ProbeSingleton())).ToArray();

        var instance = ProbeSingleton.Instance;
        Assert.Same(instance, ProbeSingleton.Instance);

        Assert.NotNull(instance);
        if (expectedIndex >= 0) Assert.Same(assets[expectedIndex], instance);
        else Assert.DoesNotContain(instance, assets);
        // Instance was read twice above, so a single Initialize shows that the second read reused
        // the first result.
        Assert.Equal(["Initialize"], instance.Calls);
        Assert.Equal(expectedIndex >= 0 ? [] : [NotFoundWarning], log.Entries.Select(e => e.Message));
    }

    /// <summary>
    /// A registered asset is named after the last part of its path, giving "Probe_Proxy". A default
    /// made at run time has no name, which leaves only the suffix.
    /// </summary>
    [Theory]
    [InlineData(true, "Probe_Proxy")]
    [InlineData(false, "_Proxy")]
    public void Without_a_proxy_request_the_first_use_of_Proxy_makes_a_hidden_survivor_named_after_the_instance(
        bool registered, string expectedName)
    {
        if (registered) m_engine.Resources.Register(ProbeSingleton.AssetPath, new ProbeSingleton());
        var instance = ProbeSingleton.Instance!;
        // UseProxy isn't set, so the lookup alone creates no proxy object; the first read of Proxy
        // does.
        Assert.Empty(m_engine.Scenes.SurvivorScene.Roots);

        var proxy = ProbeSingleton.ProxyComponent!;
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Next.scene", _ => { }));
        // Changing the scene is the real trial: an ordinary object in the old scene would go with
        // it, while the proxy has to stay alive in the survivor scene.
        m_engine.Scenes.LoadScene("Next");
        m_engine.Step(1 / 60f);

        Assert.True(proxy.IsAlive());
        Assert.Same(proxy, ProbeSingleton.ProxyComponent);
        Assert.Same(instance, ((BehaviourProxy)proxy).m_Parent);
        Assert.Equal(expectedName, proxy.SceneObject.Name);
        Assert.True(proxy.SceneObject.HideFlags.HasFlag(HideFlags.HideInHierarchy));
        Assert.Same(m_engine.Scenes.SurvivorScene, proxy.SceneObject.Scene);
        Assert.True(proxy.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Proxy_before_any_lookup_is_none_and_makes_nothing()
    {
        // Reading Proxy doesn't start a lookup, so without an instance there is nothing to bind a
        // proxy to.
        Assert.Null(ProbeSingleton.ProxyComponent);
        Assert.Empty(m_engine.Scenes.SurvivorScene.Roots);
        Assert.Empty(m_engine.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void A_proxy_requested_by_the_asset_wakes_it_bound_before_Initialize_then_forwards_every_call()
    {
        m_engine.Resources.Register(ProbeSingleton.AssetPath, new ProbeSingleton { UseProxy = true });

        var instance = ProbeSingleton.Instance!;
        Assert.Equal(["Awake(bound)", "Initialize"], instance.Calls);

        m_engine.Step(0.02f);
        m_engine.Step(0.02f);
        // Start comes once, ahead of the first updates, and each step of 0.02 then brings one
        // FixedUpdate followed by one Update.
        Assert.Equal(["Awake(bound)", "Initialize", "Start", "FixedUpdate", "Update", "FixedUpdate", "Update"], instance.Calls);
    }

    [Fact]
    public void A_proxy_without_a_parent_forwards_nothing()
    {
        using var log = new LogCapture();
        new SceneObject("Orphan").AddComponent<BehaviourProxy>();
        m_engine.Step(0.02f);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_destroyed_instance_is_looked_up_again_while_the_proxy_stays_bound_to_the_old_one()
    {
        var first = m_engine.Resources.Register(ProbeSingleton.AssetPath, new ProbeSingleton { UseProxy = true });
        var second = m_engine.Resources.Register("ScriptableObjects/" + ProbeSingleton.AssetPath, new ProbeSingleton());
        Assert.Same(first, ProbeSingleton.Instance);
        var proxy = (BehaviourProxy)ProbeSingleton.ProxyComponent!;

        first.Destroy();

        // The destroyed asset at the plugin's path is passed over and the prefixed path supplies
        // the second one. It gets Initialize but no Awake, because the existing proxy is kept and
        // still points to the first instance.
        Assert.Same(second, ProbeSingleton.Instance);
        Assert.Equal(["Initialize"], second.Calls);
        Assert.Same(proxy, ProbeSingleton.ProxyComponent);
        Assert.Same(first, proxy.m_Parent);
    }

    [Fact]
    public void A_new_engine_is_a_new_run_that_installs_its_own_asset_and_proxy()
    {
        m_engine.Resources.Register(ProbeSingleton.AssetPath, new ProbeSingleton { UseProxy = true });
        var oldProxy = (BehaviourProxy)ProbeSingleton.ProxyComponent!;
        Assert.NotNull(ProbeSingleton.Instance);

        var next = new Engine();
        var asset = next.Resources.Register(ProbeSingleton.AssetPath, new ProbeSingleton { UseProxy = true });

        Assert.Same(asset, ProbeSingleton.Instance);
        Assert.Equal(["Awake(bound)", "Initialize"], asset.Calls);
        Assert.NotSame(oldProxy, ProbeSingleton.ProxyComponent);
    }

    [Fact]
    public void When_not_even_a_default_can_be_made_the_lookup_logs_the_error_and_returns_none()
    {
        using var log = new LogCapture();

        Assert.Null(UncreatableSingleton.Instance);

        Assert.Equal(["cannot be made"], log.Messages(LogLevel.Exception));
        Assert.Equal(
            ["There is no asset file in the specified address Tests/Uncreatable for ScriptableObject manager of type Pellix.Tests.Framework.UncreatableSingleton. The class won't be loaded."],
            log.Messages(LogLevel.Error));
        // The warning about a non-persistent instance belongs to a default that was actually
        // created; here the constructor throws, so only the exception and the error are logged.
        Assert.Empty(log.Messages(LogLevel.Warning));
    }
}
