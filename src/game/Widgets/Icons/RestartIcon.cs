using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A circular arrow running clockwise: play the level again.</summary>
internal static class RestartIcon
{
    private const float StartAngle = -20f;
    private const float EndAngle = 250f;

    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var radius = size * 0.24f;
        var width = size * 0.09f;
        draw.FillRing(center, radius - width / 2f, radius + width / 2f, StartAngle, EndAngle, tint);
        // The head sits on the arc's end and points along it, the way the arc runs on screen (y down).
        var end = float.DegreesToRadians(EndAngle);
        var outward = new Vector2(MathF.Cos(end), MathF.Sin(end));
        var along = new Vector2(-outward.Y, outward.X);
        var onArc = center + outward * radius;
        var head = size * 0.13f;
        draw.FillTriangle(onArc + outward * head, onArc - outward * head, onArc + along * head * 1.2f, tint);
    }
}
