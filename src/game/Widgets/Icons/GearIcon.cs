/*
 * Draws a cog in layers: teeth, the wheel over their inner ends, then a hub painted in the hole
 * colour rather than cut out.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A cog wheel: the settings.</summary>
internal static class GearIcon
{
    private const int Teeth = 8;

    public static void Draw(IDraw draw, RectF rect, Color tint, Color hole)
    {
        var (center, size) = IconPen.Frame(rect);
        var toothLength = size * 0.1f;
        var wheel = size * 0.22f;
        for (var i = 0; i < Teeth; i++)
        {
            var angle = i * MathF.Tau / Teeth;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Starting at half the wheel's radius leaves no gap at the rim; at size 100 a tooth
            // runs from 11 to 32.
            draw.Line(center + direction * wheel * 0.5f, center + direction * (wheel + toothLength), size * 0.1f, tint);
        }
        draw.FillCircle(center, wheel, tint);
        draw.FillCircle(center, size * 0.09f, hole);
    }
}
