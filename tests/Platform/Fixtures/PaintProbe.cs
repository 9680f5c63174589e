/*
 * Turns each drawing call into a hit test against one window point. Pushed transforms build up on
 * a stack, each fill maps the point back into the current drawing units, and Paint keeps the
 * colour of the latest hit. Top is not reset, so a probe describes everything drawn to it since it
 * was made.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>An <see cref="IDraw"/> that answers what colour ends up on top at one point, in window pixels: the last
/// opaque fill that covers it. Arcs count as whole rings, rounded rectangles as rectangles; text is not looked at.</summary>
public sealed class PaintProbe(Vector2 point) : IDraw
{
    private readonly Stack<Matrix3x2> m_transforms = new();

    /// <summary>The colour on top so far, or null while nothing opaque covers the point.</summary>
    public Color? Top { get; private set; }

    /// <summary>
    /// With nothing pushed, drawing units are window pixels. A transform that cannot be inverted
    /// leaves the point unmapped.
    /// </summary>
    private Matrix3x2 Current => m_transforms.Count == 0 ? Matrix3x2.Identity : m_transforms.Peek();

    // The point in the current drawing units.
    private Vector2 Local => Vector2.Transform(point, Matrix3x2.Invert(Current, out var inverse) ? inverse : Matrix3x2.Identity);

    /// <summary>
    /// Vectors multiply from the left, so the new transform applies first and the enclosing ones
    /// after it. A scale of 2 pushed inside a move by 10 takes x = 1 to 12.
    /// </summary>
    public void PushTransform(Matrix3x2 transform) => m_transforms.Push(transform * Current);
    public void PopTransform() => m_transforms.Pop();

    public void FillRect(RectF rect, Color color) => Paint(rect.Contains(Local), color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => FillRect(rect, color);
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) { }
    /// <summary>
    /// The more transparent end decides, so a gradient counts as opaque only when both ends are.
    /// </summary>
    public void FillGradient(RectF rect, Color top, Color bottom) => Paint(rect.Contains(Local), top.A < bottom.A ? top : bottom);
    public void FillCircle(Vector2 center, float radius, Color color) => Paint(Vector2.Distance(Local, center) <= radius, color);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        var distance = Vector2.Distance(Local, center);
        Paint(distance >= innerRadius && distance <= outerRadius, color);
    }

    public void FillStrip(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var length = along.Length();
        // A strip without length has no direction, and dividing by zero would give NaN.
        if (length <= 0f) return;
        var direction = along / length;
        var offset = Local - from;
        var t = Vector2.Dot(offset, direction);
        // The cross product gives the distance from the centre line. For a strip from (0,0) to
        // (10,0) of width 4, point (3,1) is covered and (3,3) is not.
        var across = MathF.Abs(direction.X * offset.Y - direction.Y * offset.X);
        Paint(t >= 0f && t <= length && across <= width / 2f, color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => FillStrip(from, to, thickness, color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => FillPolygon([a, b, c], color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        var local = Local;
        var inside = false;
        // Even-odd rule: each edge crossed to the right of the point flips the answer, and j
        // starts at the last point to close the outline. Horizontal edges fail the first
        // comparison, so the division never meets a zero height.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            if ((points[i].Y > local.Y) != (points[j].Y > local.Y)
                && local.X < (points[j].X - points[i].X) * (local.Y - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                inside = !inside;
        Paint(inside, color);
    }

    public void Text(string text, Vector2 position, float size, Color color) { }

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);

    private void Paint(bool covers, Color color)
    {
        if (covers && color.A >= 0.99f) Top = color;
    }
}
