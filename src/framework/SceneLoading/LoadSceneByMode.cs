using Pellix.Platform;

namespace Pellix.Framework.SceneLoading;

/// <summary>Loads a configured scene reference in a configured mode when <see cref="Load"/> is called, for binding to
/// a control or an animation event in a scene.</summary>
public sealed class LoadSceneByMode : Component
{
    private SceneReference? m_Scene;
    private SceneLoader.LoadMode m_LoadMode = SceneLoader.LoadMode.Asynchronous;

    /// <summary>Set in the scene.</summary>
    public SceneReference? SceneReference
    {
        get => m_Scene;
        set => m_Scene = value;
    }

    /// <summary>Set in the scene; asynchronous unless set otherwise.</summary>
    public SceneLoader.LoadMode LoadMode
    {
        get => m_LoadMode;
        set => m_LoadMode = value;
    }

    public void Load()
    {
        var loader = SceneLoader.Instance;
        if (loader.IsAlive()) loader.Load(m_Scene, m_LoadMode);
    }
}
