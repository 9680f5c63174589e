/*
 * Draws a chevron as two strokes meeting at a tip; both public methods share one routine and
 * differ only in the sign they pass.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>An arrowhead pointing left or right: the previous or the next page.</summary>
internal static class ChevronIcon
{
    public static void Left(IDraw draw, RectF rect, Color tint) => Draw(draw, rect, tint, -1f);

    public static void Right(IDraw draw, RectF rect, Color tint) => Draw(draw, rect, tint, 1f);

    private static void Draw(IDraw draw, RectF rect, Color tint, float direction)
    {
        var (center, size) = IconPen.Frame(rect);
        var reach = size * 0.12f;
        // At size 100 and direction -1 the tip lies 12 left of the centre and both tails 12 right,
        // which keeps the shape centred.
        var tip = center + new Vector2(direction * reach, 0f);
        var thickness = size * 0.1f;
        IconPen.Stroke(draw, tip, center + new Vector2(-direction * reach, -size * 0.2f), thickness, tint);
        IconPen.Stroke(draw, tip, center + new Vector2(-direction * reach, size * 0.2f), thickness, tint);
    }
}
