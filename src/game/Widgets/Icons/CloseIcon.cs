/*
 * Draws a cross from two round-ended diagonal strokes through the rectangle's centre.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A cross: close this panel.</summary>
internal static class CloseIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        // Half the cross's side: at size 100 the stroke ends lie 17 from the centre on each axis.
        var arm = size * 0.17f;
        var thickness = size * 0.1f;
        IconPen.Stroke(draw, center + new Vector2(-arm, -arm), center + new Vector2(arm, arm), thickness, tint);
        IconPen.Stroke(draw, center + new Vector2(-arm, arm), center + new Vector2(arm, -arm), thickness, tint);
    }
}
