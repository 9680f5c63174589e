using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Pellix.Framework.MultipleEvents;
using Pellix.Framework.Singletons;
using Pellix.Platform;

namespace Pellix.Framework.SceneLoading;

/// <summary>The process-wide scene loader: loads a <see cref="SceneReference"/>'s scene at once or in the background,
/// one load at a time, and announces the start, the moment before the new scene takes over, and the end.</summary>
/// <remarks>
/// Busy from an accepted <see cref="Load"/> until the next scene-loaded notification of the engine, whoever started
/// that load; requests made while busy are refused silently, as are scenes not in the build.
/// </remarks>
public sealed class SceneLoader : ScriptableSingleton<SceneLoader, SceneLoader.PathPlugin>, IMultipleEventZeroArg
{
    /// <summary>How the loader loads. The numbers differ from <see cref="SceneReference.LoadMode"/>'s.</summary>
    public enum LoadMode
    {
        Synchronous = 0,

        /// <summary>In the background, reporting progress, with activation held back until loading is nearly complete.</summary>
        Asynchronous = 1,

        /// <summary>The engine always replaces the open scenes, so there is nothing to keep active: loads as <see cref="Synchronous"/>.</summary>
        Synchronous_NoDeactivation = 2,

        /// <summary>The engine always replaces the open scenes, so there is nothing to keep active: loads as <see cref="Asynchronous"/>.</summary>
        Asynchronous_NoDeactivation = 3,
    }

    /// <summary>The loader asset's resource path.</summary>
    public sealed class PathPlugin : AssetPathPlugin
    {
        public override string Path => "ScriptableObjects/Framework/SceneLoading/SceneLoader";
    }

    private const float MaxInActiveLoadingProgress = 0.9f;

    public readonly EventReferenceZeroArg OnLoadingStart = new();
    public readonly EventReferenceZeroArg OnBeforeEnd = new();
    public readonly EventReferenceZeroArg OnLoadingEnd = new();
    private Action<float>? m_OnLoadingProgress;

    /// <summary>The mode for references that ask for the default; set with the asset.</summary>
    public LoadMode m_DefaultLoadMode = LoadMode.Asynchronous;

    private SceneReference? m_LoadingScene;
    private string[] m_BuildSceneNames = [];

    // The background load under way, if any; cleared with m_LoadingScene, which tells its routine it was overtaken.
    private SceneLoadOperation? m_BackgroundLoad;

    /// <summary>Progress of every background load, 0..1. Subscribing is atomic.</summary>
    public event Action<float>? OnLoadingProgress
    {
        add => AtomicDelegate.Add(ref m_OnLoadingProgress, value);
        remove => AtomicDelegate.Remove(ref m_OnLoadingProgress, value);
    }

    /// <summary>Starts loading <paramref name="sceneReference"/>'s scene, or does nothing when the scene is not in the
    /// build or another load is under way.</summary>
    public void Load(SceneReference? sceneReference, LoadMode mode)
    {
        if (!SceneExists(sceneReference) || m_LoadingScene.IsAlive()) return;
        m_LoadingScene = sceneReference;
        sceneReference.OnLoadingStart.Invoke();
        OnLoadingStart.Invoke();
        switch (mode)
        {
            case LoadMode.Asynchronous:
            case LoadMode.Asynchronous_NoDeactivation:
                Proxy!.StartRoutine(LoadInBackground(sceneReference));
                break;
            case LoadMode.Synchronous:
            case LoadMode.Synchronous_NoDeactivation:
                Engine.Current.Scenes.LoadScene(sceneReference.SceneName);
                sceneReference.OnBeforeEnd.Invoke();
                OnBeforeEnd.Invoke();
                break;
        }
    }

    protected override void Initialize()
    {
        var scenes = Engine.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
        m_BuildSceneNames = new string[scenes.SceneCount];
        for (var i = 0; i < m_BuildSceneNames.Length; i++) m_BuildSceneNames[i] = scenes.GetSceneName(i);
    }

    EventReferenceZeroArg? IMultipleEvent<EventReferenceZeroArg>.GetEvent(int eventIndex) =>
        LoadEvents.ByIndex(eventIndex, OnLoadingStart, OnBeforeEnd, OnLoadingEnd);

    private bool SceneExists([NotNullWhen(true)] SceneReference? sceneReference) =>
        sceneReference.IsAlive() && Array.IndexOf(m_BuildSceneNames, sceneReference.SceneName) >= 0;

    private IEnumerator LoadInBackground(SceneReference scene)
    {
        var operation = Engine.Current.Scenes.LoadSceneInBackground(scene.SceneName);
        operation.AllowSceneActivation = false;
        m_BackgroundLoad = operation;
        while (!operation.IsDone)
        {
            scene.RaiseOnLoadProgress(operation.Progress);
            Volatile.Read(ref m_OnLoadingProgress)?.Invoke(operation.Progress);
            yield return null;
            if (IsOvertaken(operation)) yield break;
            if (operation.Progress >= MaxInActiveLoadingProgress)
            {
                scene.OnBeforeEnd.Invoke();
                OnBeforeEnd.Invoke();
                break;
            }
        }
        yield return null;
        if (IsOvertaken(operation)) yield break;
        operation.AllowSceneActivation = true;
    }

    /// <summary>True when another scene finished loading meanwhile and ended this load: nothing is left to report to,
    /// so the held-back scene is abandoned rather than shown over the one the player now sees.</summary>
    private bool IsOvertaken(SceneLoadOperation operation)
    {
        if (m_BackgroundLoad == operation) return false;
        operation.Cancel();
        return true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (m_LoadingScene.IsAlive() && scene.Name == m_LoadingScene.SceneName) m_LoadingScene.OnLoadingEnd.Invoke();
        OnLoadingEnd.Invoke();
        m_LoadingScene = null;
        m_BackgroundLoad = null;
    }
}
