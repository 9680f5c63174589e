namespace Pellix.Platform;

/// <summary>An object in a scene: a name, an active flag, a transform and components.</summary>
/// <remarks>
/// Lifecycle of its components (run by <see cref="Engine"/>): OnCreate when the object is first active in the
/// hierarchy, then OnEnable; OnStart at the start of the next frame; OnFixedStep and OnFrame every step and
/// frame; OnDisable when deactivated; OnDestroy when destroyed. Objects built inside a template or scene builder
/// get their OnCreate calls only once the whole build is done, parents before children.
/// </remarks>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> m_components = new();
    private bool m_activeSelf = true;

    /// <summary>Creates an object in the engine's current scene, optionally under a parent.</summary>
    public SceneObject(string name, Transform? parent = null) : this(Engine.Current, name, parent) { }

    public SceneObject(Engine engine, string name, Transform? parent = null)
    {
        Name = name;
        Engine = engine;
        Transform = new Transform(this);
        Scene = parent?.SceneObject.Scene ?? engine.Scenes.SceneForNewObjects;
        if (parent is null) Scene.AddRoot(this);
        else Transform.SetParent(parent);
        engine.Lifecycle.ObjectCreated(this);
    }

    public Engine Engine { get; }

    protected internal override bool BelongsToCurrentEngine => Engine == Engine.Current;
    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public HideFlags HideFlags { get; set; }
    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The same components as a list, for the engine's per-frame loops (no enumerator on the heap).</summary>
    internal List<Component> ComponentList => m_components;

    /// <summary>Changes whenever a component is added or removed; lets callers cache what they found on the object.</summary>
    internal int ComponentVersion { get; private set; }

    public bool ActiveSelf => m_activeSelf;

    /// <summary>Active itself and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => !IsDestroyed && ActiveChain;

    /// <summary>Own and ancestors' active flags, whether or not the object is being destroyed.</summary>
    internal bool ActiveChain
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.SceneObject.m_activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (IsDestroyed || value == m_activeSelf) return;
        var wasActive = ActiveInHierarchy;
        m_activeSelf = value;
        Engine.Lifecycle.ActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        m_components.Add(component);
        ComponentVersion++;
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in m_components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in m_components)
            if (c is T match && !c.IsDestroyed) found.Add(match);
        return found;
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Keeps this root object alive when another scene replaces the current one.</summary>
    public void SurviveSceneLoads()
    {
        if (Transform.Parent is not null) Transform.SetParent(null, keepWorldPose: true);
        MoveToScene(Engine.Scenes.SurvivorScene);
    }

    /// <summary>Copies a template into the scene, under <paramref name="parent"/> when given.</summary>
    public static SceneObject Instantiate(ObjectTemplate template, Transform? parent = null) =>
        Engine.Current.Lifecycle.Build(() => template.Create(parent));

    /// <summary>Copies a template at a world position and rotation.</summary>
    public static SceneObject Instantiate(ObjectTemplate template, System.Numerics.Vector3 position, float rotation, Transform? parent = null) =>
        Engine.Current.Lifecycle.Build(() =>
        {
            var created = template.Create(parent);
            created.Transform.Position = position;
            created.Transform.Rotation = rotation;
            return created;
        });

    internal void MoveToScene(Scene scene)
    {
        if (Scene == scene) return;
        Scene.RemoveRoot(this);
        SetSceneRecursive(scene);
        scene.AddRoot(this);
    }

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList) child.SceneObject.SetSceneRecursive(scene);
    }

    internal void OnParentChanged(bool wasActive)
    {
        if (Transform.Parent is null) Scene.AddRoot(this);
        else
        {
            Scene.RemoveRoot(this);
            if (Transform.Parent.SceneObject.Scene != Scene) SetSceneRecursive(Transform.Parent.SceneObject.Scene);
        }
        Engine.Lifecycle.ActiveChanged(this, wasActive);
    }

    internal void RemoveComponent(Component component)
    {
        m_components.Remove(component);
        ComponentVersion++;
    }

    protected override void OnDestroyed()
    {
        foreach (var component in new ListSnapshot<Component>(m_components)) component.Destroy();
        foreach (var child in new ListSnapshot<Transform>(Transform.ChildList)) child.SceneObject.Destroy();
        Transform.DetachFromParent();
        Scene.RemoveRoot(this);
    }
}
