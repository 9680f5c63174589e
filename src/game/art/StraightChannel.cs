using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A straight channel between two points.</summary>
public sealed class StraightChannel : ChannelPath
{
    private readonly Vector2 m_a;
    private readonly Vector2 m_b;
    private readonly float m_length;
    // Bands are drawn every frame; the direction they lie in never changes.
    private readonly Matrix3x2 m_alongAToB;

    public StraightChannel(Vector2 a, Vector2 b)
    {
        m_a = a;
        m_b = b;
        var along = b - a;
        m_length = along.Length();
        m_alongAToB = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X));
    }

    /// <summary>Through the whole cell along local x: A is the left end, B the right.</summary>
    public static StraightChannel AcrossCell { get; } = new(new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f));

    public override Vector2 PointAt(float t) => Vector2.Lerp(m_a, m_b, t);

    public override float Length => m_length;

    public override void FillBand(IDraw draw, float from, float to, float width, Color color, Vector2 offset = default)
    {
        if (to <= from) return;
        draw.PushTransform(m_alongAToB * Matrix3x2.CreateTranslation(m_a + offset));
        draw.FillRect(new RectF(m_length * from, -width / 2f, m_length * (to - from), width), color);
        draw.PopTransform();
    }
}
