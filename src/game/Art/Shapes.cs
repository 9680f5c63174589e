using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>Shapes the drawing interface does not have, built from its polygons and lines.</summary>
public static class Shapes
{
    private const int PetalSegments = 10;

    /// <summary>A pointed leaf shape from <paramref name="root"/> outward along <paramref name="angle"/> (degrees).</summary>
    public static void FillPetal(IDraw draw, Vector2 root, float angle, float length, float width, Color color)
    {
        var radians = float.DegreesToRadians(angle);
        var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var across = new Vector2(-along.Y, along.X);
        // The outline: root, up the left side to the tip, back down the right side.
        Span<Vector2> outline = stackalloc Vector2[2 * PetalSegments];
        outline[0] = root;
        outline[PetalSegments] = root + along * length;
        for (var i = 1; i < PetalSegments; i++)
        {
            var t = (float)i / PetalSegments;
            // Fuller toward the tip than a plain lens, like a lotus petal.
            var half = width / 2f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
            var centre = root + along * (length * t);
            outline[i] = centre + across * half;
            outline[2 * PetalSegments - i] = centre - across * half;
        }
        draw.FillPolygon(outline, color);
    }

    /// <summary>A horizontal line across a circle, as long as the circle is wide at that height.</summary>
    public static void Chord(IDraw draw, Vector2 center, float radius, float height, float thickness, Color color)
    {
        if (MathF.Abs(height) >= radius) return;
        var half = MathF.Sqrt(radius * radius - height * height);
        draw.Line(center + new Vector2(-half, height), center + new Vector2(half, height), thickness, color);
    }
}
