using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>Drawing that keeps to the screen's up whatever the object's rotation: shadows, tiles and flowers.</summary>
public static class Upright
{
    /// <summary>Pushes the inverse of the transform's world rotation, so later shapes are drawn unrotated.</summary>
    public static void Push(IDraw draw, Transform transform) =>
        draw.PushTransform(Matrix3x2.CreateRotation(-float.DegreesToRadians(transform.Rotation)));

    /// <summary>A world-space offset expressed in the transform's local units.</summary>
    public static Vector2 ToLocal(Transform transform, Vector2 worldOffset) =>
        Vector2.Transform(worldOffset, Matrix3x2.CreateRotation(-float.DegreesToRadians(transform.Rotation)));
}
