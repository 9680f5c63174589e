using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A cyan wash and rim over the tile of an element the water reaches, so the lit path reads at a glance.</summary>
public sealed class TileGlowRenderer : Renderer
{
    private const float Size = TileRenderer.Size;
    private const float Radius = TileRenderer.Radius;

    public override void Draw(IDraw draw)
    {
        Upright.Push(draw, Transform);
        var tile = RectF.Centered(Vector2.Zero, Size, Size);
        draw.FillRoundedRect(tile, Radius, Palette.TileGlow);
        draw.StrokeRoundedRect(tile, Radius, 0.03f, Palette.TileGlowEdge);
        draw.PopTransform();
    }
}
