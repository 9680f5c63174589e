/*
 * Draws a U-turn arrow from a right half ring, a top bar ending in the arrowhead and a shorter,
 * round-ended bottom stroke.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>An arrow that runs right, bends back round and points left: take the last turn back.</summary>
internal static class UndoIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var radius = size * 0.15f;
        var width = size * 0.09f;
        var bend = center + new Vector2(size * 0.08f, size * 0.03f);
        var top = bend.Y - radius;
        var bottom = bend.Y + radius;
        draw.FillRing(bend, radius - width / 2f, radius + width / 2f, -90f, 90f, tint);
        // The extra half unit pushes the bar into the ring, so no seam shows at the bend.
        draw.FillRect(new RectF(bend.X - size * 0.2f, top - width / 2f, size * 0.2f + 0.5f, width), tint);
        IconPen.Stroke(draw, new Vector2(bend.X, bottom), new Vector2(bend.X - size * 0.14f, bottom), width, tint);
        // At size 100 the head's base lies 33 - 15.6 = 17.4 left of the bend, overlapping the bar,
        // which reaches 20.
        var tip = new Vector2(bend.X - size * 0.33f, top);
        var head = size * 0.12f;
        draw.FillTriangle(tip, new Vector2(tip.X + head * 1.3f, top - head), new Vector2(tip.X + head * 1.3f, top + head), tint);
    }
}
