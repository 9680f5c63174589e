namespace Pellix.Platform;

/// <summary>Something that can be copied into a scene: a factory that builds an object tree and sets its fields.</summary>
public sealed class ObjectTemplate : EngineObject
{
    private readonly Func<Transform?, SceneObject> m_build;
    private readonly Stack<SceneObject> m_released = new();

    public ObjectTemplate(string name, Func<Transform?, SceneObject> build)
    {
        Name = name;
        m_build = build;
    }

    /// <summary>Builds one copy; callers use <see cref="SceneObject.Instantiate(ObjectTemplate, Transform?)"/>,
    /// which delays the copy's OnCreate calls until it is complete.</summary>
    internal SceneObject Create(Transform? parent) => m_build(parent);

    /// <summary>A released copy still in its scene, or null; copies destroyed with their scene are dropped.</summary>
    internal SceneObject? TakeReleased()
    {
        while (m_released.TryPop(out var copy))
            if (copy.IsAlive()) return copy;
        return null;
    }

    internal void PutBack(SceneObject copy) => m_released.Push(copy);
}
