/*
 * Draws a left arrow from three round-ended strokes that share one tip, scaled to the rectangle's
 * shorter side.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>An arrow pointing left: back to the start menu.</summary>
internal static class BackIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var thickness = size * 0.1f;
        var tip = center + new Vector2(-size * 0.22f, 0f);
        IconPen.Stroke(draw, tip, center + new Vector2(size * 0.24f, 0f), thickness, tint);
        // Equal steps in x and y set both barbs at 45 degrees to the shaft.
        IconPen.Stroke(draw, tip, tip + new Vector2(size * 0.18f, -size * 0.18f), thickness, tint);
        IconPen.Stroke(draw, tip, tip + new Vector2(size * 0.18f, size * 0.18f), thickness, tint);
    }
}
