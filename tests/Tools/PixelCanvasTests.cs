using System.Numerics;
using Pellix.IconGen;
using Pellix.Platform;

namespace Pellix.Tests;

/// <summary>The icon's canvas must put the game's shapes where the window would: through the pushed transforms,
/// arcs counter-clockwise from +x, triangles of either winding, edges sampled smooth.</summary>
public sealed class PixelCanvasTests
{
    private const int Size = 64;

    public static TheoryData<string, Action<IDraw>, double> Shapes => new()
    {
        { "circle", d => d.FillCircle(Vector2.Zero, 0.4f, Color.White), Math.PI * 0.16 },
        { "clockwise triangle", d => d.FillTriangle(new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), Color.White), 0.5 },
        { "counter-clockwise triangle", d => d.FillTriangle(new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), Color.White), 0.5 },
        { "half-ring", d => d.FillRing(Vector2.Zero, 0.2f, 0.4f, 0f, 180f, Color.White), Math.PI * (0.16 - 0.04) / 2 },
        { "rounded square", d => d.FillRoundedRect(new RectF(-0.4f, -0.4f, 0.8f, 0.8f), 0.1f, Color.White), 0.64 - (4 - Math.PI) * 0.01 },
        { "line", d => d.Line(new(-0.4f, 0f), new(0.4f, 0f), 0.1f, Color.White), 0.08 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_covers_its_area(string shape, Action<IDraw> draw, double area)
    {
        var rgba = DrawInUnitSquare(draw);

        double covered = 0;
        for (var i = 3; i < rgba.Length; i += 4) covered += rgba[i] / 255.0;
        Assert.True(Math.Abs(covered / (Size * Size) - area) < 0.01, $"{shape}: {covered / (Size * Size):0.000} of the square, not {area:0.000}");
    }

    [Fact]
    public void An_arc_runs_counter_clockwise_from_plus_x_with_y_up()
    {
        // A quarter ring from 0° to 90° lies up and to the right once y points up.
        var rgba = DrawInUnitSquare(d => d.FillRing(Vector2.Zero, 0.2f, 0.45f, 0f, 90f, Color.White));

        Assert.Equal(255, AlphaAt(rgba, 0.25f, 0.25f));
        Assert.Equal(0, AlphaAt(rgba, -0.25f, 0.25f));
        Assert.Equal(0, AlphaAt(rgba, 0.25f, -0.25f));
    }

    [Fact]
    public void Half_transparent_paint_over_opaque_paint_mixes_the_colours()
    {
        var rgba = DrawInUnitSquare(d =>
        {
            d.FillRect(new RectF(-0.5f, -0.5f, 1f, 1f), new Color(0, 0, 1));
            d.FillRect(new RectF(-0.5f, -0.5f, 1f, 1f), new Color(1, 0, 0, 0.5f));
        });

        Assert.Equal([128, 0, 128, 255], rgba[..4]);
    }

    /// <summary>Draws in a square of one unit about the origin, y up, as the icon maps a cell.</summary>
    private static byte[] DrawInUnitSquare(Action<IDraw> draw)
    {
        var canvas = new PixelCanvas(Size);
        canvas.PushTransform(Matrix3x2.CreateScale(Size, -Size) * Matrix3x2.CreateTranslation(Size / 2f, Size / 2f));
        draw(canvas);
        canvas.PopTransform();
        return canvas.ToRgba();
    }

    private static byte AlphaAt(byte[] rgba, float x, float y)
    {
        var column = (int)((x + 0.5f) * Size);
        var row = (int)((0.5f - y) * Size);
        return rgba[(row * Size + column) * 4 + 3];
    }
}
