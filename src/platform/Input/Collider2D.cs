using System.Numerics;

namespace Pellix.Platform;

/// <summary>A box (or circle, when <see cref="Radius"/> is set) in the object's local space that receives taps.</summary>
public sealed class Collider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>When above 0 the collider is a circle of this radius instead of a box.</summary>
    public float Radius { get; set; }

    /// <summary>A trigger detects taps but takes no part in physical collisions (the engine has none).</summary>
    public bool IsTrigger { get; set; }

    public bool Contains(Vector2 worldPoint)
    {
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal);
        var local = Vector2.Transform(worldPoint, toLocal) - Offset;
        if (Radius > 0) return local.LengthSquared() <= Radius * Radius;
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }
}
