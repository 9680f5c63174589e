using System.Numerics;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Writes shapes into raylib's batch as quads for <see cref="SmoothShapeShader"/>, mapped to window pixels
/// by the given transform on the way (rlgl's own matrix stack is left alone, since it would turn the normals that
/// carry the shape's parameters).</summary>
internal sealed class ShapeVertices
{
    // An edge this far away is never the nearest: it marks the sides and ends that are not smoothed.
    private const float NoEdge = 1e5f;

    // The widest arc one quad of a ring spans; its outer side is pushed out to cover the curve.
    private const float MaxSegmentDegrees = 30f;

    private Matrix3x2 m_transform;

    // The kind of the shape being written (one is written at a time).
    private float m_kind;

    /// <summary>Local units per window pixel: how far a shape's quads reach past its edge.</summary>
    private float m_pixel;

    public void SetTransform(Matrix3x2 transform)
    {
        m_transform = transform;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        m_pixel = pixelsPerUnit > 0f ? 1f / pixelsPerUnit : 0f;
    }

    public void Ring(Vector2 center, float inner, float outer, float startDegrees, float endDegrees, Raylib_cs.Color color)
    {
        if (outer <= 0f || outer <= inner) return;
        var span = MathF.Abs(endDegrees - startDegrees);
        if (span <= 0f) return;
        if (inner <= 0f && span >= 360f)
        {
            // A whole disc is one quad.
            var reach = outer + m_pixel;
            Begin(4, color, SmoothShapeShader.Ring, -outer, outer);
            Vertex(center, new Vector2(-reach, -reach));
            Vertex(center, new Vector2(-reach, reach));
            Vertex(center, new Vector2(reach, reach));
            Vertex(center, new Vector2(reach, -reach));
            End();
            return;
        }
        var segments = Math.Max(1, (int)MathF.Ceiling(MathF.Min(span, 360f) / MaxSegmentDegrees));
        var step = float.DegreesToRadians(MathF.Min(span, 360f)) / segments;
        var outerReach = (outer + m_pixel) / MathF.Cos(step / 2f);
        var innerReach = MathF.Max(0f, inner - m_pixel);
        var start = float.DegreesToRadians(MathF.Min(startDegrees, endDegrees));
        Begin(4 * segments, color, SmoothShapeShader.Ring, inner <= 0f ? -outer : inner, outer);
        for (var i = 0; i < segments; i++)
        {
            var from = Direction(start + i * step);
            var to = Direction(start + (i + 1) * step);
            Vertex(center, from * innerReach);
            Vertex(center, from * outerReach);
            Vertex(center, to * outerReach);
            Vertex(center, to * innerReach);
        }
        End();
    }

    /// <summary>A box along <paramref name="along"/> (unit length) with its corners rounded, as four quarters; with
    /// <paramref name="outlineHalfWidth"/> above 0 only a line that wide just inside its edge.</summary>
    public void Box(Vector2 center, Vector2 along, Vector2 halfSize, float radius, float outlineHalfWidth, Raylib_cs.Color color)
    {
        if (halfSize.X <= 0f || halfSize.Y <= 0f) return;
        radius = Math.Clamp(radius, 0f, MathF.Min(halfSize.X, halfSize.Y));
        var across = new Vector2(-along.Y, along.X);
        var shapeHalf = halfSize;
        var kind = SmoothShapeShader.Box;
        var parameter = 0f;
        if (outlineHalfWidth > 0f)
        {
            // The outline is the band around the centre line of the stroke.
            shapeHalf -= new Vector2(outlineHalfWidth);
            radius = MathF.Max(0f, radius - outlineHalfWidth);
            kind = SmoothShapeShader.BoxOutline;
            parameter = outlineHalfWidth;
        }
        var straight = shapeHalf - new Vector2(radius);
        var reach = halfSize + new Vector2(m_pixel);
        Begin(16, color, kind, radius, parameter);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var sx = quarter is 0 or 3 ? 1f : -1f;
            var sy = quarter < 2 ? 1f : -1f;
            var x = along * (sx * reach.X);
            var y = across * (sy * reach.Y);
            BoxVertex(center, Vector2.Zero, Vector2.Zero, straight);
            BoxVertex(center, x, new Vector2(reach.X, 0f), straight);
            BoxVertex(center, x + y, reach, straight);
            BoxVertex(center, y, new Vector2(0f, reach.Y), straight);
        }
        End();
    }

    /// <summary>A band from <paramref name="from"/> to <paramref name="to"/>: long sides smoothed, ends cut square.</summary>
    public void Strip(Vector2 from, Vector2 to, float halfWidth, Raylib_cs.Color color)
    {
        var along = to - from;
        var length = along.Length();
        if (length <= 0f || halfWidth <= 0f) return;
        var across = new Vector2(-along.Y, along.X) / length;
        var reach = halfWidth + m_pixel;
        Begin(8, color, SmoothShapeShader.Box, 0f, 0f);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            var edge = across * (side * reach);
            var centreLine = new Vector2(-NoEdge, -halfWidth);
            var outside = new Vector2(-NoEdge, reach - halfWidth);
            Vertex(from, Vector2.Zero, centreLine);
            Vertex(to, Vector2.Zero, centreLine);
            Vertex(to, edge, outside);
            Vertex(from, edge, outside);
        }
        End();
    }

    /// <summary>A triangle with its edges smoothed where <paramref name="smoothAB"/> and the others say so.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color, bool smoothAB = true, bool smoothBC = true, bool smoothCA = true)
    {
        var doubleArea = MathF.Abs(Cross(b - a, c - a));
        if (doubleArea <= 0f) return;
        // Each vertex lies as far from the edge opposite it as the triangle is high there; 0 from its own edges.
        var heightOverBC = smoothBC ? doubleArea / Vector2.Distance(b, c) : 0f;
        var heightOverCA = smoothCA ? doubleArea / Vector2.Distance(c, a) : 0f;
        var heightOverAB = smoothAB ? doubleArea / Vector2.Distance(a, b) : 0f;
        var farBC = smoothBC ? 0f : NoEdge;
        var farCA = smoothCA ? 0f : NoEdge;
        var farAB = smoothAB ? 0f : NoEdge;
        // The distances go in each vertex's own normal and texture coordinates.
        Begin(4, color, SmoothShapeShader.Edges, 0f, 0f);
        EdgeVertex(a, heightOverBC + farBC, farCA, farAB);
        EdgeVertex(b, farBC, heightOverCA + farCA, farAB);
        EdgeVertex(c, farBC, farCA, heightOverAB + farAB);
        EdgeVertex(c, farBC, farCA, heightOverAB + farAB);
        End();
    }

    /// <summary>Vertices with their own colours and no shape: a plain quad, a-b-c-d around.</summary>
    public void PlainQuad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Raylib_cs.Color> colors)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(0f, 0f);
        for (var i = 0; i < 4; i++)
        {
            Rlgl.Color4ub(colors[i].R, colors[i].G, colors[i].B, colors[i].A);
            var screen = Vector2.Transform(corners[i], m_transform);
            Rlgl.Vertex3f(screen.X, screen.Y, 0f);
        }
        Rlgl.End();
    }

    private void Begin(int vertices, Raylib_cs.Color color, float kind, float first, float second)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(first, second, 1f);
        m_kind = kind;
    }

    private static void End()
    {
        Rlgl.End();
        // raylib's own draws keep whatever normal was set last: give them back the plain one.
        Rlgl.Normal3f(0f, 0f, 1f);
    }

    private void Vertex(Vector2 center, Vector2 offset) => Vertex(center, offset, offset);

    private void Vertex(Vector2 origin, Vector2 offset, Vector2 shapePoint)
    {
        var screen = Vector2.Transform(origin + offset, m_transform);
        Rlgl.TexCoord2f(shapePoint.X, shapePoint.Y);
        Rlgl.Vertex3f(screen.X, screen.Y, m_kind);
    }

    private void BoxVertex(Vector2 center, Vector2 offset, Vector2 distanceFromCentre, Vector2 straight) =>
        Vertex(center, offset, distanceFromCentre - straight);

    private void EdgeVertex(Vector2 point, float toBC, float toCA, float toAB)
    {
        var screen = Vector2.Transform(point, m_transform);
        Rlgl.Normal3f(toAB, 0f, 1f);
        Rlgl.TexCoord2f(toBC, toCA);
        Rlgl.Vertex3f(screen.X, screen.Y, SmoothShapeShader.Edges);
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
