using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A straight channel between two points.</summary>
public sealed class StraightChannel : ChannelPath
{
    private readonly Vector2 m_a;
    private readonly Vector2 m_b;
    private readonly float m_length;

    public StraightChannel(Vector2 a, Vector2 b)
    {
        m_a = a;
        m_b = b;
        m_length = Vector2.Distance(a, b);
    }

    /// <summary>Through the whole cell along local x: A is the left end, B the right.</summary>
    public static StraightChannel AcrossCell { get; } = new(new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f));

    public override Vector2 PointAt(float t) => Vector2.Lerp(m_a, m_b, t);

    public override float Length => m_length;

    public override Vector2 ShadowOffset(Vector2 offset)
    {
        if (m_length <= 0f) return offset;
        var along = (m_b - m_a) / m_length;
        return offset - along * Vector2.Dot(offset, along);
    }

    public override void FillBand(IDraw draw, float from, float to, float width, Color color, Vector2 offset = default)
    {
        if (to <= from) return;
        // Cut square at both ends: the band meets the next cell's band or arc there without a seam.
        draw.FillStrip(PointAt(from) + offset, PointAt(to) + offset, width, color);
    }
}
