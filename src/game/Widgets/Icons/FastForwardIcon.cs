/*
 * Draws two equal triangles in a row, both pointing right, sized from the rectangle's shorter
 * side.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>Two triangles pointing right: let the water run faster.</summary>
internal static class FastForwardIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var half = size * 0.22f;
        var width = size * 0.3f;
        for (var i = 0; i < 2; i++)
        {
            // At size 100 the triangles start 30 and 4.5 left of the centre; the 0.85 makes them
            // overlap by 4.5.
            var left = center.X - width + i * width * 0.85f;
            draw.FillTriangle(new Vector2(left, center.Y - half), new Vector2(left, center.Y + half), new Vector2(left + width, center.Y), tint);
        }
    }
}
