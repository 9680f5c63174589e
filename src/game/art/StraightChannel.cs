using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A straight channel between two points.</summary>
public sealed class StraightChannel(Vector2 a, Vector2 b) : ChannelPath
{
    /// <summary>Through the whole cell along local x: A is the left end, B the right.</summary>
    public static StraightChannel AcrossCell() => new(new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f));

    public override Vector2 PointAt(float t) => Vector2.Lerp(a, b, t);

    public override float Length => Vector2.Distance(a, b);

    public override Vector2 DirectionAt(float t) => Vector2.Normalize(b - a);

    public override void FillBand(IDraw draw, float from, float to, float width, Color color, Vector2 offset = default)
    {
        if (to <= from) return;
        var along = b - a;
        var length = along.Length();
        var angle = MathF.Atan2(along.Y, along.X);
        draw.PushTransform(Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(a + offset));
        draw.FillRect(new RectF(length * from, -width / 2f, length * (to - from), width), color);
        draw.PopTransform();
    }
}
