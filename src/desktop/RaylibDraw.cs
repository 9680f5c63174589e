using System.Numerics;
using Pellix.Platform;
using Raylib_cs;
using Color = Pellix.Platform.Color;

namespace Pellix.Desktop;

/// <summary>The engine's drawing interface over raylib. Shapes are mapped to window pixels here and drawn smooth by
/// <see cref="SmoothShapeShader"/>; text goes through rlgl's matrix stack, so glyphs are transformed on the GPU. A
/// <see cref="StillLayer"/> keeps the bottom of the frame while it does not change.</summary>
internal sealed class RaylibDraw : IDraw, IDisposable
{
    // GL's blend factors and equation: colour blends over what is there, alpha only adds up, so the still layer's
    // texture stays opaque where translucent shapes were drawn into it.
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    private readonly TransformStack m_transforms = new();
    private readonly ShapeVertices m_shapes = new();
    private readonly TextFont m_font;
    private readonly FragmentCounter? m_fragments;
    private readonly Shader m_shader;
    private readonly StillLayer m_stillLayer = new();
    private readonly Vector2[] m_corners = new Vector2[4];
    private readonly Raylib_cs.Color[] m_cornerColors = new Raylib_cs.Color[4];

    public RaylibDraw(TextFont font, FragmentCounter? fragments = null)
    {
        m_font = font;
        m_fragments = fragments;
        m_shader = SmoothShapeShader.Load();
    }

    public void PushTransform(Matrix3x2 transform)
    {
        m_transforms.Push(transform);
        m_shapes.SetTransform(m_transforms.Current);
    }

    public void PopTransform()
    {
        m_transforms.Pop();
        m_shapes.SetTransform(m_transforms.Current);
    }

    /// <summary>Starts a frame with no transform pushed; call after raylib's BeginDrawing.</summary>
    public void BeginFrame()
    {
        m_transforms.Reset(Matrix3x2.Identity);
        m_shapes.SetTransform(m_transforms.Current);
        Raylib.BeginShaderMode(m_shader);
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        m_fragments?.BeginFrame();
    }

    /// <summary>Ends the frame; call before raylib's EndDrawing.</summary>
    public void EndFrame()
    {
        m_fragments?.EndFrame();
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        m_stillLayer.Dispose();
        Raylib.UnloadShader(m_shader);
    }

    public void FillRect(RectF rect, Color color) => FillRoundedRect(rect, 0f, color);

    public void FillRoundedRect(RectF rect, float radius, Color color) =>
        m_shapes.Box(rect.Center, Vector2.UnitX, HalfSize(rect), radius, 0f, color.ToRaylib());

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        if (thickness <= 0f) return;
        m_shapes.Box(rect.Center, Vector2.UnitX, HalfSize(rect), radius, thickness / 2f, color.ToRaylib());
    }

    public void FillGradient(RectF rect, Color top, Color bottom)
    {
        m_corners[0] = new Vector2(rect.X, rect.Y);
        m_corners[1] = new Vector2(rect.X, rect.Bottom);
        m_corners[2] = new Vector2(rect.Right, rect.Bottom);
        m_corners[3] = new Vector2(rect.Right, rect.Y);
        m_cornerColors[0] = m_cornerColors[3] = top.ToRaylib();
        m_cornerColors[1] = m_cornerColors[2] = bottom.ToRaylib();
        m_shapes.PlainQuad(m_corners, m_cornerColors);
    }

    public void FillCircle(Vector2 center, float radius, Color color) => m_shapes.Ring(center, 0f, radius, 0f, 360f, color.ToRaylib());

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        m_shapes.Ring(center, innerRadius, outerRadius, startAngle, endAngle, color.ToRaylib());

    public void FillStrip(Vector2 from, Vector2 to, float width, Color color) => m_shapes.Strip(from, to, width / 2f, color.ToRaylib());

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => m_shapes.Triangle(a, b, c, color.ToRaylib());

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        var middle = Vector2.Zero;
        foreach (var point in points) middle += point;
        middle /= points.Length;
        // A fan from the middle: only the outline is smoothed, so the fan's spokes leave no seams.
        var raylibColor = color.ToRaylib();
        for (var i = 0; i < points.Length; i++)
            m_shapes.Triangle(middle, points[i], points[(i + 1) % points.Length], raylibColor, smoothAB: false, smoothCA: false);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var along = to - from;
        var length = along.Length();
        if (length <= 0f) return;
        m_shapes.Box((from + to) / 2f, along / length, new Vector2(length / 2f, thickness / 2f), 0f, 0f, color.ToRaylib());
    }

    public void Text(string text, Vector2 position, float size, Color color)
    {
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(ToRlgl(m_transforms.Current));
        if (IsMirrored)
        {
            // In a y-up space glyphs would come out upside down: flip about the text's top edge so they read upright
            // and run downwards on screen from the given corner.
            Rlgl.Translatef(position.X, position.Y, 0f);
            Rlgl.Scalef(1f, -1f, 1f);
            Rlgl.Translatef(-position.X, -position.Y, 0f);
        }
        m_font.Draw(text, position, size, color.ToRaylib());
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(string text, float size) => m_font.Measure(text, size);

    public bool BeginStillLayer(ulong fingerprint) => m_stillLayer.Begin(fingerprint);

    public void EndStillLayer() => m_stillLayer.End();

    private bool IsMirrored => m_transforms.Current.GetDeterminant() < 0f;

    private static Vector2 HalfSize(RectF rect) => new(rect.Width / 2f, rect.Height / 2f);

    // System.Numerics composes row vectors; raylib-cs hands matrices to rlgl in column-vector order.
    private static Matrix4x4 ToRlgl(Matrix3x2 transform) => Matrix4x4.Transpose(new Matrix4x4(transform));
}
