using System.Reflection;
using Pellix.Platform;

namespace Pellix.Framework.Singletons;

/// <summary>A scriptable singleton: <typeparamref name="T"/> is the concrete class, <typeparamref name="K"/> names its
/// asset's resource path. <see cref="Instance"/> finds the asset on first use, or makes an empty one in memory.</summary>
/// <remarks>
/// An installed instance counts as absent once destroyed, and also once the engine it was installed under has been
/// replaced: to the game a new engine is a new run, so the next lookup installs the new run's asset and initialises it
/// against that engine (tests create one engine each and need no reset).
/// </remarks>
public abstract class ScriptableSingleton<T, K> : BaseScriptableSingleton
    where T : BaseScriptableSingleton, new()
    where K : AssetPathPlugin, new()
{
    private const string BasePath = "ScriptableObjects";
    private const string NotFoundFormat =
        "The scriptable singleton of type {0} was not found in the resources folder. It was created in the runtime which is not persistent.";
    private const string NotCreatedFormat =
        "There is no asset file in the specified address {0} for ScriptableObject manager of type {1}. The class won't be loaded.";

    private static T? m_Instance;
    private static Engine? m_InstanceEngine;
    private static BehaviourProxy? m_Proxy;

    protected ScriptableSingleton() { }

    /// <summary>The singleton instance; null only when not even an in-memory one could be made.</summary>
    public static T? Instance
    {
        get
        {
            if (IsInstalled) return m_Instance;
            return Lookup();
        }
    }

    /// <summary>The proxy component, made on demand; null while no instance is installed.</summary>
    protected static Component? Proxy
    {
        get
        {
            if (!m_Proxy.IsAlive()) CreateBehaviourProxy();
            return m_Proxy.IsAlive() ? m_Proxy : null;
        }
    }

    protected override void Initialize() { }

    private static bool IsInstalled => m_Instance.IsAlive() && m_InstanceEngine == Engine.Current;

    private static T? Lookup()
    {
        var plugin = new K();
        var resources = Engine.Current.Resources;
        m_InstanceEngine = Engine.Current;
        m_Instance = resources.Load<T>(plugin.Path);
        if (!m_Instance.IsAlive()) m_Instance = resources.Load<T>(BasePath + "/" + plugin.Path);
        if (!m_Instance.IsAlive())
        {
            var all = resources.LoadAll<T>(BasePath);
            if (all.Length > 0) m_Instance = all[0];
        }
        if (!m_Instance.IsAlive())
        {
            m_Instance = CreateInMemory();
            if (m_Instance is not null) Log.Warning(string.Format(NotFoundFormat, typeof(T).FullName));
        }

        var installed = m_Instance;
        if (installed.IsAlive())
        {
            if (installed.UseProxy) CreateBehaviourProxy();
            installed.RunInitialize();
        }
        else Log.Error(string.Format(NotCreatedFormat, plugin.Path, typeof(T).FullName));
        return m_Instance;
    }

    private static T? CreateInMemory()
    {
        try { return ResourceStore.CreateDefault<T>(); }
        catch (TargetInvocationException exception)
        {
            // A generic new() wraps what the constructor threw; the log names the cause itself.
            Log.Exception(exception.InnerException ?? exception);
            return null;
        }
    }

    private static void CreateBehaviourProxy()
    {
        if (m_Proxy.IsAlive() || !IsInstalled) return;
        var instance = m_Instance!;
        var proxyObject = new SceneObject(instance.Name + "_Proxy");
        proxyObject.SetActive(false);
        m_Proxy = proxyObject.AddComponent<BehaviourProxy>();
        m_Proxy.m_Parent = instance;
        proxyObject.HideFlags |= HideFlags.HideInHierarchy;
        proxyObject.SurviveSceneLoads();
        // Activating delivers the proxy's creation call now, with m_Parent already set.
        proxyObject.SetActive(true);
    }
}
