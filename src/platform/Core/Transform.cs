using System.Numerics;

namespace Pellix.Platform;

/// <summary>Position, rotation (degrees about the viewer's axis, positive is counter-clockwise) and scale
/// of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> m_children = new();
    private Transform? m_parent;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent => m_parent;
    public IReadOnlyList<Transform> Children => m_children;

    /// <summary>The same children as a list, for the engine's per-frame loops (no enumerator on the heap).</summary>
    internal List<Transform> ChildList => m_children;

    public Vector3 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Maps local coordinates to world coordinates (row vectors, as System.Numerics composes).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation))
                * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);
            return m_parent is null ? local : local * m_parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (m_parent is null) return LocalPosition;
            var xy = Vector2.Transform(new Vector2(LocalPosition.X, LocalPosition.Y), m_parent.LocalToWorld);
            return new Vector3(xy, LocalPosition.Z + m_parent.WorldZ);
        }
        set
        {
            if (m_parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(m_parent.LocalToWorld, out var toLocal);
            var xy = Vector2.Transform(new Vector2(value.X, value.Y), toLocal);
            LocalPosition = new Vector3(xy, value.Z - m_parent.WorldZ);
        }
    }

    // Depth adds up along the parents; asking each parent for its whole Position would rebuild their matrices again.
    private float WorldZ
    {
        get
        {
            var z = 0f;
            for (var t = this; t is not null; t = t.m_parent) z += t.LocalPosition.Z;
            return z;
        }
    }

    /// <summary>World rotation in degrees; parents are assumed to have positive scale.</summary>
    public float Rotation
    {
        get => m_parent is null ? LocalRotation : LocalRotation + m_parent.Rotation;
        set => LocalRotation = m_parent is null ? value : value - m_parent.Rotation;
    }

    /// <summary>Re-parents this transform; with <paramref name="keepWorldPose"/> the world position and rotation stay put.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == m_parent) return;
        for (var p = parent; p is not null; p = p.m_parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");
        var position = Position;
        var rotation = Rotation;
        var wasActive = SceneObject.ActiveInHierarchy;
        m_parent?.m_children.Remove(this);
        m_parent = parent;
        parent?.m_children.Add(this);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
        }
        SceneObject.OnParentChanged(wasActive);
    }

    /// <summary>Moves this transform among its parent's children to just before <paramref name="sibling"/>, so that it
    /// is drawn under it and takes taps after it; nothing happens when the two do not share a parent.</summary>
    public void PlaceBefore(Transform sibling)
    {
        if (m_parent is null || sibling == this || sibling.m_parent != m_parent) return;
        m_parent.m_children.Remove(this);
        m_parent.m_children.Insert(m_parent.m_children.IndexOf(sibling), this);
    }

    internal void DetachFromParent() => m_parent?.m_children.Remove(this);

}
