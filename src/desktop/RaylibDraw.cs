using System.Numerics;
using Pellix.Platform;
using Raylib_cs;
using Color = Pellix.Platform.Color;

namespace Pellix.Desktop;

/// <summary>The engine's drawing interface over raylib. Transforms go onto rlgl's matrix stack, so every shape and
/// glyph is transformed on the GPU; a copy of the stack here tells how many pixels a unit covers (for smooth curves)
/// and whether the space is mirrored (world space has y up).</summary>
internal sealed class RaylibDraw(TextFont font) : IDraw
{
    // rlgl's own matrix stack holds 32 entries.
    private const int MaxDepth = 32;

    private readonly Matrix3x2[] m_stack = new Matrix3x2[MaxDepth];
    private int m_depth;
    private Matrix3x2 m_current = Matrix3x2.Identity;

    public void PushTransform(Matrix3x2 transform)
    {
        if (m_depth == MaxDepth) throw new InvalidOperationException($"More than {MaxDepth} nested transforms.");
        m_stack[m_depth++] = m_current;
        m_current = transform * m_current;
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(ToRlgl(transform));
    }

    public void PopTransform()
    {
        if (m_depth == 0) throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        m_current = m_stack[--m_depth];
        Rlgl.PopMatrix();
    }

    public void FillRect(RectF rect, Color color) => Raylib.DrawRectangleRec(ToRectangle(rect), color.ToRaylib());

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        if (radius <= 0f) { FillRect(rect, color); return; }
        Raylib.DrawRectangleRounded(ToRectangle(rect), Roundness(rect, radius), CornerSegments(radius), color.ToRaylib());
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        if (thickness <= 0f) return;
        // raylib strokes outside the rectangle; inset it so the line lies inside, over the fill's edge.
        var inner = rect.Inset(thickness);
        var innerRadius = MathF.Max(0f, radius - thickness);
        if (innerRadius <= 0f) Raylib.DrawRectangleLinesEx(ToRectangle(rect), thickness, color.ToRaylib());
        else Raylib.DrawRectangleRoundedLinesEx(ToRectangle(inner), Roundness(inner, innerRadius), CornerSegments(radius), thickness, color.ToRaylib());
    }

    public void FillGradient(RectF rect, Color top, Color bottom)
    {
        var topColor = top.ToRaylib();
        var bottomColor = bottom.ToRaylib();
        Raylib.DrawRectangleGradientEx(ToRectangle(rect), topColor, bottomColor, bottomColor, topColor);
    }

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Raylib.DrawCircleSector(center, radius, 0f, 360f, ArcSegments(radius, 360f), color.ToRaylib());

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Raylib.DrawRing(center, innerRadius, outerRadius, startAngle, endAngle, ArcSegments(outerRadius, MathF.Abs(endAngle - startAngle)), color.ToRaylib());

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Raylib.DrawTriangle(a, b, c, color.ToRaylib());

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Raylib.DrawLineEx(from, to, thickness, color.ToRaylib());

    public void Text(string text, Vector2 position, float size, Color color)
    {
        if (!IsMirrored) { font.Draw(text, position, size, color.ToRaylib()); return; }
        // In a y-up space glyphs would come out upside down: flip about the text's top edge so they read upright
        // and run downwards on screen from the given corner.
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, 0f);
        Rlgl.Scalef(1f, -1f, 1f);
        Rlgl.Translatef(-position.X, -position.Y, 0f);
        font.Draw(text, position, size, color.ToRaylib());
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(string text, float size) => font.Measure(text, size);

    private bool IsMirrored => m_current.GetDeterminant() < 0f;

    /// <summary>Window pixels per unit of the current space.</summary>
    private float PixelsPerUnit => MathF.Sqrt(MathF.Abs(m_current.GetDeterminant()));

    // About one segment per 3 px of arc keeps edges smooth without wasting vertices on tiny shapes.
    private int ArcSegments(float radius, float degrees)
    {
        var arcPixels = radius * PixelsPerUnit * MathF.PI * 2f * degrees / 360f;
        return Math.Clamp((int)MathF.Ceiling(arcPixels / 3f), 6, 180);
    }

    private int CornerSegments(float radius) => Math.Clamp(ArcSegments(radius, 90f), 3, 32);

    // raylib gives corner radii as a fraction of half the shorter side.
    private static float Roundness(RectF rect, float radius) =>
        Math.Clamp(2f * radius / MathF.Max(0.0001f, MathF.Min(rect.Width, rect.Height)), 0f, 1f);

    private static Rectangle ToRectangle(RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    // System.Numerics composes row vectors; raylib-cs hands matrices to rlgl in column-vector order.
    private static Matrix4x4 ToRlgl(Matrix3x2 transform) => Matrix4x4.Transpose(new Matrix4x4(transform));
}
