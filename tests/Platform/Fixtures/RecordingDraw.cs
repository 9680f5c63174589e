using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>One recorded drawing call, with its shape mapped to window pixels through the pushed transforms.</summary>
public readonly record struct DrawCall(string Kind, RectF Bounds, Color Color, string Text = "");

/// <summary>An <see cref="IDraw"/> that records what would be drawn, in window pixels.</summary>
public sealed class RecordingDraw : IDraw
{
    private readonly Stack<Matrix3x2> m_transforms = new();
    private readonly List<DrawCall> m_calls = new();
    private ulong? m_keptLayer;

    /// <summary>When true, behaves like a host that keeps the still layer: asked again with the fingerprint of the one
    /// it kept, it answers that nothing needs drawing.</summary>
    public bool KeepsStillLayer { get; init; }

    public IReadOnlyList<DrawCall> Calls => m_calls;

    /// <summary>Transforms pushed and not popped; zero after a balanced frame.</summary>
    public int Depth => m_transforms.Count;

    private Matrix3x2 Current => m_transforms.Count == 0 ? Matrix3x2.Identity : m_transforms.Peek();

    public void PushTransform(Matrix3x2 transform) => m_transforms.Push(transform * Current);

    public void PopTransform() => m_transforms.Pop();

    public void FillRect(RectF rect, Color color) => Record("FillRect", rect, color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Record("FillRoundedRect", rect, color);
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Record("StrokeRoundedRect", rect, color);
    public void FillGradient(RectF rect, Color top, Color bottom) => Record("FillGradient", rect, top);

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Record("FillCircle", new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Record("FillRing", new RectF(center.X - outerRadius, center.Y - outerRadius, 2 * outerRadius, 2 * outerRadius), color);

    public void FillStrip(Vector2 from, Vector2 to, float width, Color color) => Record("FillStrip", Bounds(from, to), color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Record("FillTriangle", Bounds(a, b, c), color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Record("FillPolygon", Bounds(points.ToArray()), color);

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Record("Line", Bounds(from, to), color);

    public void Text(string text, Vector2 position, float size, Color color)
    {
        var measured = MeasureText(text, size);
        m_calls.Add(new DrawCall("Text", Map(new RectF(position.X, position.Y, measured.X, measured.Y)), color, text));
    }

    public bool BeginStillLayer(ulong fingerprint)
    {
        m_calls.Add(new DrawCall("BeginStillLayer", default, Color.Clear));
        if (KeepsStillLayer && m_keptLayer == fingerprint) return false;
        m_keptLayer = fingerprint;
        return true;
    }

    public void EndStillLayer() => m_calls.Add(new DrawCall("EndStillLayer", default, Color.Clear));

    /// <summary>Forgets what was drawn, to record the next frame alone.</summary>
    public void Clear() => m_calls.Clear();

    /// <summary>The width of every character, in ems: half as wide as the text is tall unless set.</summary>
    public float CharacterWidth { get; init; } = 0.5f;

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * CharacterWidth, size);

    private void Record(string kind, RectF rect, Color color) => m_calls.Add(new DrawCall(kind, Map(rect), color));

    private RectF Map(RectF rect)
    {
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), Current);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), Current);
        return Bounds(a, b);
    }

    private static RectF Bounds(params Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
