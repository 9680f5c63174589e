using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A channel along a circular arc; angles in degrees, counter-clockwise from local +x.</summary>
public sealed class ArcChannel(Vector2 center, float radius, float startAngle, float endAngle) : ChannelPath
{
    /// <summary>The corner pipe's bend: from the middle of the right edge (A) round to the middle of the top edge (B).</summary>
    public static ArcChannel CornerBend() => new(new Vector2(0.5f, 0.5f), 0.5f, 270f, 180f);

    public override Vector2 PointAt(float t)
    {
        var angle = float.DegreesToRadians(AngleAt(t));
        return center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    public override float Length => float.DegreesToRadians(MathF.Abs(endAngle - startAngle)) * radius;

    public override void FillBand(IDraw draw, float from, float to, float width, Color color, Vector2 offset = default)
    {
        if (to <= from) return;
        var first = AngleAt(from);
        var second = AngleAt(to);
        draw.FillRing(center + offset, radius - width / 2f, radius + width / 2f, MathF.Min(first, second), MathF.Max(first, second), color);
    }

    private float AngleAt(float t) => startAngle + (endAngle - startAngle) * t;
}
