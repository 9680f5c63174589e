/*
 * Paints the flower from back to front, as shadow, pad with its notch, six outer petals, six inner
 * petals and heart; each later shape covers part of the earlier ones, so the order of the calls
 * makes the picture.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A pink lotus on its pad, drawn upright on screen whatever its pipe is doing.</summary>
public sealed class LotusRenderer : Renderer
{
    private const float Scale = 1.15f;

    public override void Draw(IDraw draw)
    {
        // Two transforms go on the stack, the counter-rotation and then the scale; both must come
        // off at the end, or later drawing would inherit them.
        Upright.Push(draw, Transform);
        draw.PushTransform(Matrix3x2.CreateScale(Scale));
        draw.FillCircle(new Vector2(0.02f, -0.035f), 0.2f, Palette.Shadow);
        draw.FillCircle(Vector2.Zero, 0.19f, Palette.PadDark);
        draw.FillCircle(new Vector2(-0.005f, 0.008f), 0.175f, Palette.Pad);
        draw.FillTriangle(Vector2.Zero, new Vector2(0.2f, -0.06f), new Vector2(0.2f, 0.04f), Palette.PadDark);
        for (var i = 0; i < 6; i++)
        {
            var angle = 90f + i * 60f;
            Shapes.FillPetal(draw, Vector2.Zero, angle, 0.205f, 0.125f, Palette.PetalEdge);
            Shapes.FillPetal(draw, Vector2.Zero, angle, 0.19f, 0.105f, Palette.Petal);
        }
        for (var i = 0; i < 6; i++)
        {
            // Starts 30 degrees past the outer ring's 90, so each inner petal points between two
            // outer ones: 120 lies midway between 90 and 150.
            var angle = 120f + i * 60f;
            Shapes.FillPetal(draw, Vector2.Zero, angle, 0.135f, 0.09f, Palette.Petal.Lighter(0.2f));
            Shapes.FillPetal(draw, Vector2.Zero, angle, 0.12f, 0.06f, Palette.PetalLight);
        }
        draw.FillCircle(Vector2.Zero, 0.045f, Palette.FlowerHeart);
        draw.FillCircle(new Vector2(-0.012f, 0.012f), 0.016f, Palette.FlowerHeart.Lighter(0.5f));
        draw.PopTransform();
        draw.PopTransform();
    }
}
