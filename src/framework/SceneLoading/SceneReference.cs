using Pellix.Framework.MultipleEvents;
using Pellix.Platform;

namespace Pellix.Framework.SceneLoading;

/// <summary>A data asset naming a scene of the build and how to load it, with its own copies of the loading events;
/// a menu holds one and calls <see cref="LoadScene"/>.</summary>
public sealed class SceneReference : DataAsset, IMultipleEventZeroArg
{
    /// <summary>How a reference asks to be loaded. The numbers differ from <see cref="SceneLoader.LoadMode"/>'s.</summary>
    public enum LoadMode
    {
        /// <summary>The loader's default mode.</summary>
        Default = 0,
        Synchronous = 1,
        Asynchronous = 2,
        Synchronous_NoDeactivation = 3,
        ASynchronous_NoDeactivation = 4,
    }

    private string m_SceneName = "";
    private LoadMode m_LoadMode = LoadMode.Default;
    private Action<float>? m_OnProgress;

    public readonly EventReferenceZeroArg OnLoadingStart = new();
    public readonly EventReferenceZeroArg OnBeforeEnd = new();
    public readonly EventReferenceZeroArg OnLoadingEnd = new();

    /// <summary>Progress of a background load of this scene, 0..1. Subscribing is atomic.</summary>
    public event Action<float>? OnProgress
    {
        add => AtomicDelegate.Add(ref m_OnProgress, value);
        remove => AtomicDelegate.Remove(ref m_OnProgress, value);
    }

    /// <summary>The scene's name in the build list (case-sensitive); set with the asset.</summary>
    public string SceneName
    {
        get => m_SceneName;
        init => m_SceneName = value;
    }

    /// <summary>Set with the asset.</summary>
    public LoadMode LoadingMode
    {
        get => m_LoadMode;
        init => m_LoadMode = value;
    }

    /// <summary>Hands this reference to the loader in the mode it asks for; an unknown mode loads nothing.</summary>
    public void LoadScene()
    {
        var loader = SceneLoader.Instance;
        if (!loader.IsAlive()) return;
        SceneLoader.LoadMode? mode = m_LoadMode switch
        {
            LoadMode.Default => loader.m_DefaultLoadMode,
            LoadMode.Synchronous => SceneLoader.LoadMode.Synchronous,
            LoadMode.Asynchronous => SceneLoader.LoadMode.Asynchronous,
            LoadMode.Synchronous_NoDeactivation => SceneLoader.LoadMode.Synchronous_NoDeactivation,
            LoadMode.ASynchronous_NoDeactivation => SceneLoader.LoadMode.Asynchronous_NoDeactivation,
            _ => null,
        };
        if (mode is { } chosen) loader.Load(this, chosen);
    }

    /// <summary>Calls every <see cref="OnProgress"/> callback with <paramref name="progress"/>.</summary>
    public void RaiseOnLoadProgress(float progress) => Volatile.Read(ref m_OnProgress)?.Invoke(progress);

    /// <summary>0 <see cref="OnLoadingStart"/>, 1 <see cref="OnBeforeEnd"/>, 2 <see cref="OnLoadingEnd"/>; otherwise null.</summary>
    public EventReferenceZeroArg? GetEvent(int eventIndex) => LoadEvents.ByIndex(eventIndex, OnLoadingStart, OnBeforeEnd, OnLoadingEnd);
}
