using System.Numerics;

namespace Pellix.Platform;

/// <summary>Draws nothing: adds every call and where it lands in the window into one number, so that two draws that
/// would look the same give the same fingerprint. Transforms are rounded to a 256th of a pixel, so a shape kept
/// upright by undoing its object's rotation still counts as unmoved.</summary>
internal sealed class FingerprintDraw : IDraw
{
    private const float Quantum = 256f;

    private readonly TransformStack m_transforms = new();
    private ulong m_hash;
    private IDraw? m_measurer;

    public ulong Hash => m_hash;

    /// <summary>Starts a new fingerprint in <paramref name="transform"/>'s space; text is measured by
    /// <paramref name="measurer"/>, the host that will draw it.</summary>
    public void Reset(Matrix3x2 transform, IDraw measurer)
    {
        m_measurer = measurer;
        m_transforms.Reset(transform);
        m_hash = 14695981039346656037UL;
    }

    public void PushTransform(Matrix3x2 transform) => m_transforms.Push(transform);

    public void PopTransform() => m_transforms.Pop();

    public void FillRect(RectF rect, Color color) => Add(1, rect.X, rect.Y, rect.Width, rect.Height, color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Add(2, rect.X, rect.Y, rect.Width, rect.Height, color, radius);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) =>
        Add(3, rect.X, rect.Y, rect.Width, rect.Height, color, radius, thickness);

    public void FillGradient(RectF rect, Color top, Color bottom)
    {
        Add(4, rect.X, rect.Y, rect.Width, rect.Height, top);
        AddColor(bottom);
    }

    public void FillCircle(Vector2 center, float radius, Color color) => Add(5, center.X, center.Y, radius, 0f, color);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        Add(6, center.X, center.Y, innerRadius, outerRadius, color, startAngle, endAngle);
    }

    public void FillStrip(Vector2 from, Vector2 to, float width, Color color) => Add(7, from.X, from.Y, to.X, to.Y, color, width);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add(8, a.X, a.Y, b.X, b.Y, color, c.X, c.Y);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Add(9, points.Length, 0f, 0f, 0f, color);
        foreach (var point in points) Mix(point.X, point.Y);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(10, from.X, from.Y, to.X, to.Y, color, thickness);

    public void Text(string text, Vector2 position, float size, Color color)
    {
        Add(11, position.X, position.Y, size, 0f, color);
        Mix((ulong)(uint)text.GetHashCode());
    }

    public Vector2 MeasureText(string text, float size) => m_measurer!.MeasureText(text, size);

    private void Add(int call, float a, float b, float c, float d, Color color, float e = 0f, float f = 0f)
    {
        Mix((ulong)call);
        MixTransform();
        Mix(a, b);
        Mix(c, d);
        Mix(e, f);
        AddColor(color);
    }

    private void AddColor(Color color)
    {
        Mix(color.R, color.G);
        Mix(color.B, color.A);
    }

    private void MixTransform()
    {
        var current = m_transforms.Current;
        Mix(Round(current.M11), Round(current.M12));
        Mix(Round(current.M21), Round(current.M22));
        Mix(Round(current.M31), Round(current.M32));
    }

    private static float Round(float value) => MathF.Round(value * Quantum);

    private void Mix(float a, float b) =>
        Mix(((ulong)BitConverter.SingleToUInt32Bits(a) << 32) | BitConverter.SingleToUInt32Bits(b));

    // FNV-1a over the value's eight bytes at once, then a multiply-shift to spread them.
    private void Mix(ulong value)
    {
        m_hash = (m_hash ^ value) * 1099511628211UL;
        m_hash ^= m_hash >> 29;
    }
}
