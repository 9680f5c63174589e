using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A round soft light around an element that the water reaches.</summary>
public sealed class HaloRenderer : Renderer
{
    public float Radius { get; set; } = 0.46f;
    public Color Color { get; set; } = Palette.Halo;

    public override void Draw(IDraw draw)
    {
        draw.FillCircle(Vector2.Zero, Radius + 0.06f, Color.WithAlpha(Color.A * 0.5f));
        draw.FillCircle(Vector2.Zero, Radius, Color);
        draw.FillCircle(Vector2.Zero, Radius - 0.05f, Color.WithAlpha(Color.A * 1.3f));
    }
}
