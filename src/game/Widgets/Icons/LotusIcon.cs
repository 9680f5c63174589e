using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A small lotus flower, the game's currency, drawn in its own colours (the tint only dims it).</summary>
internal static class LotusIcon
{
    // Fanned upwards; in canvas space −90° points up.
    private static readonly float[] OuterPetals = [-90f, -125f, -55f, -160f, -20f];
    private static readonly float[] InnerPetals = [-108f, -72f];

    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var root = center + new Vector2(0f, size * 0.2f);
        draw.FillRoundedRect(RectF.Centered(root + new Vector2(0f, size * 0.06f), size * 0.8f, size * 0.14f), size * 0.07f, Palette.Pad * tint);
        foreach (var angle in OuterPetals)
        {
            Shapes.FillPetal(draw, root, angle, size * 0.5f, size * 0.26f, Palette.PetalEdge * tint);
            Shapes.FillPetal(draw, root, angle, size * 0.46f, size * 0.2f, Palette.Petal * tint);
        }
        foreach (var angle in InnerPetals) Shapes.FillPetal(draw, root, angle, size * 0.36f, size * 0.16f, Palette.PetalLight * tint);
        draw.FillCircle(root + new Vector2(0f, -size * 0.04f), size * 0.07f, Palette.FlowerHeart * tint);
    }
}
