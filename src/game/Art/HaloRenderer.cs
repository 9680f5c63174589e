using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A round soft light around an element that the water reaches.</summary>
public sealed class HaloRenderer : Renderer
{
    public float Radius { get; set; } = 0.46f;

    /// <summary>A portal's glow in the portal's colour, else the water's.</summary>
    public bool IsPortal { get; set; }

    public override void Draw(IDraw draw)
    {
        var color = IsPortal ? Palette.PortalGlow : Palette.Halo;
        draw.FillCircle(Vector2.Zero, Radius + 0.06f, color.WithAlpha(color.A * 0.5f));
        draw.FillCircle(Vector2.Zero, Radius, color);
        draw.FillCircle(Vector2.Zero, Radius - 0.05f, color.WithAlpha(color.A * 1.3f));
    }
}
