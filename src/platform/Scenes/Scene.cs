namespace Pellix.Platform;

/// <summary>A loaded scene: the engine it runs in, its name, place in the build list and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_roots = new();

    internal Scene(Engine engine, string name, string path, int buildIndex)
    {
        Engine = engine;
        Name = name;
        Path = path;
        BuildIndex = buildIndex;
    }

    /// <summary>The engine the scene belongs to: what its builder builds with.</summary>
    public Engine Engine { get; }

    public string Name { get; }
    public string Path { get; }

    /// <summary>Index in the build list; -1 for the engine's own scenes.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => m_roots;

    internal void AddRoot(SceneObject sceneObject)
    {
        if (!m_roots.Contains(sceneObject)) m_roots.Add(sceneObject);
    }

    internal void RemoveRoot(SceneObject sceneObject) => m_roots.Remove(sceneObject);

    public override string ToString() => Name;
}
