using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>Strokes with round ends for the drawn icons, and the square an icon is laid out in (canvas units, y down).</summary>
internal static class IconPen
{
    /// <summary>The centre of <paramref name="rect"/> and the side of the largest square in it.</summary>
    public static (Vector2 Center, float Size) Frame(RectF rect) => (rect.Center, MathF.Min(rect.Width, rect.Height));

    public static void Stroke(IDraw draw, Vector2 from, Vector2 to, float thickness, Color color)
    {
        draw.Line(from, to, thickness, color);
        draw.FillCircle(from, thickness / 2f, color);
        draw.FillCircle(to, thickness / 2f, color);
    }

    /// <summary>A regular star of <paramref name="points"/> points, the first pointing up.</summary>
    public static void Star(IDraw draw, Vector2 center, float outerRadius, float innerRadius, int points, Color color)
    {
        var step = MathF.PI / points;
        Span<Vector2> outline = stackalloc Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++) outline[i] = Corner(center, outerRadius, innerRadius, i, step);
        draw.FillPolygon(outline, color);
    }

    private static Vector2 Corner(Vector2 center, float outer, float inner, int index, float step)
    {
        var angle = -MathF.PI / 2f + index * step;
        var radius = index % 2 == 0 ? outer : inner;
        return center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
