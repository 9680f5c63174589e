using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The raised tile an element sits on, lit from above; it keeps still on screen while its element turns.</summary>
public sealed class TileRenderer : Renderer
{
    internal const float Size = 0.9f;
    internal const float Radius = 0.16f;

    public override void Draw(IDraw draw)
    {
        Upright.Push(draw, Transform);
        var tile = RectF.Centered(Vector2.Zero, Size, Size);
        draw.FillRoundedRect(tile.Offset(0.025f, -0.05f), Radius, Palette.Shadow);
        draw.FillRoundedRect(tile, Radius, Palette.TileBase);
        draw.FillRoundedRect(new RectF(tile.X + 0.02f, tile.Y + 0.035f, Size - 0.04f, Size - 0.055f), Radius * 0.9f, Palette.TileTop);
        draw.FillRoundedRect(new RectF(tile.X + 0.1f, tile.Y + Size - 0.075f, Size - 0.2f, 0.025f), 0.012f, Palette.TileShine);
        draw.PopTransform();
    }
}
