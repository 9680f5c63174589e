namespace Pellix.Platform;

/// <summary>The build list and the scene that is shown. Loads replace every open scene except the survivor scene.</summary>
/// <remarks>
/// A load asked for during a frame happens at the start of the next <see cref="Engine.Step"/>: the old scene's
/// objects are destroyed, the new scene is built, its objects get OnCreate/OnEnable, then <see cref="SceneLoaded"/>
/// is raised, and OnStart follows in that same frame.
/// </remarks>
public sealed class SceneManager
{
    private readonly Engine m_engine;
    private readonly List<SceneDefinition> m_buildList = new();
    private SceneDefinition? m_pendingLoad;
    private int m_pendingIndex;
    private SceneLoadOperation? m_background;

    internal SceneManager(Engine engine)
    {
        m_engine = engine;
        ActiveScene = new Scene(engine, "Untitled", "", -1);
        SurvivorScene = new Scene(engine, "Survivors", "", -1);
    }

    /// <summary>Raised after a scene was built and its objects created. A listener that throws is logged; the others still run.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Frames a background load takes to reach 0.9.</summary>
    public int BackgroundLoadFrames { get; set; } = 3;

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene SurvivorScene { get; }

    public int SceneCount => m_buildList.Count;

    public bool IsLoading => m_pendingLoad is not null || m_background is { IsCanceled: false };

    internal Scene SceneForNewObjects => ActiveScene;

    public void AddToBuild(SceneDefinition definition) => m_buildList.Add(definition);

    public string GetScenePath(int buildIndex) => m_buildList[buildIndex].Path;

    public string GetSceneName(int buildIndex) => m_buildList[buildIndex].Name;

    public int IndexOf(string name) => m_buildList.FindIndex(d => d.Name == name);

    public void LoadScene(string name) => LoadScene(RequireIndex(name));

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= m_buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"Scene index {buildIndex} is not in the build list.");
        m_pendingLoad = m_buildList[buildIndex];
        m_pendingIndex = buildIndex;
    }

    public SceneLoadOperation LoadSceneInBackground(string name)
    {
        var index = RequireIndex(name);
        m_background = new SceneLoadOperation(m_buildList[index], index);
        return m_background;
    }

    /// <summary>Every object of every loaded scene (survivors first), depth first, including inactive ones.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var scene in new[] { SurvivorScene, ActiveScene })
            foreach (var root in scene.Roots.ToArray())
                foreach (var o in Walk(root)) yield return o;
    }

    /// <summary>Destroys every open scene's objects, the shown scene's first and the survivors' last, so that each
    /// component's OnDisable and OnDestroy run; what the game keeps on its way out is written then. Loads still
    /// pending are dropped.</summary>
    public void UnloadAll()
    {
        m_pendingLoad = null;
        m_background = null;
        foreach (var scene in new[] { ActiveScene, SurvivorScene })
            foreach (var root in scene.Roots.ToArray()) root.Destroy();
    }

    internal void ProcessLoads()
    {
        if (m_pendingLoad is not null)
        {
            var definition = m_pendingLoad;
            m_pendingLoad = null;
            Replace(definition, m_pendingIndex);
        }
        if (m_background is { IsCanceled: true }) m_background = null;
        if (m_background is { } operation)
        {
            if (operation.Progress < 0.9f)
                operation.Progress = MathF.Min(0.9f, operation.Progress + 0.9f / Math.Max(1, BackgroundLoadFrames));
            else if (operation.AllowSceneActivation)
            {
                m_background = null;
                Replace(operation.Definition, operation.BuildIndex);
                operation.Progress = 1f;
                operation.IsDone = true;
            }
        }
    }

    private void Replace(SceneDefinition definition, int buildIndex)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) root.Destroy();
        var scene = new Scene(m_engine, definition.Name, definition.Path, buildIndex);
        ActiveScene = scene;
        m_engine.Lifecycle.Build(() =>
        {
            definition.Build(scene);
            return scene;
        });
        RaiseSceneLoaded(scene);
    }

    private void RaiseSceneLoaded(Scene scene)
    {
        if (SceneLoaded is not { } listeners) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action<Scene>)listener)(scene); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }

    private int RequireIndex(string name)
    {
        var index = IndexOf(name);
        if (index < 0) throw new ArgumentException($"Scene \"{name}\" is not in the build list.", nameof(name));
        return index;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject sceneObject)
    {
        yield return sceneObject;
        foreach (var child in sceneObject.Transform.Children.ToArray())
            foreach (var o in Walk(child.SceneObject)) yield return o;
    }
}
