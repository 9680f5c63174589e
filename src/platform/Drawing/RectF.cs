using System.Numerics;

namespace Pellix.Platform;

/// <summary>An axis-aligned rectangle: X, Y is its top-left corner in screen-like (y down) space.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public RectF Inset(float amount) => new(X + amount, Y + amount, Width - 2 * amount, Height - 2 * amount);

    public RectF Offset(float dx, float dy) => new(X + dx, Y + dy, Width, Height);

    /// <summary>A rectangle of the given size centred on <paramref name="center"/>.</summary>
    public static RectF Centered(Vector2 center, float width, float height) =>
        new(center.X - width / 2f, center.Y - height / 2f, width, height);
}
