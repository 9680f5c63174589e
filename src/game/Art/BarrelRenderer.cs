using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>A wooden barrel seen from above: an iron or brass hoop, a rim of staves and the inside, where the water
/// stands at <see cref="WaterLevel"/> (0 shows the dry bottom, 1 a full barrel). Drawn upright so the light stays
/// on its upper left.</summary>
public sealed class BarrelRenderer : Renderer
{
    private const float HoopRadius = 0.42f;
    private const float RimRadius = 0.38f;
    private const float InsideRadius = 0.3f;
    private const float BottomRadius = 0.22f;
    private const int Staves = 14;
    private static readonly float[] s_plankSeams = [-0.045f, 0.045f, 0.135f];

    public float WaterLevel { get; set; }

    /// <summary>The target barrel wears brass, the source iron.</summary>
    public bool BrassHoop { get; set; }

    public override void Draw(IDraw draw)
    {
        Upright.Push(draw, Transform);
        var hoop = BrassHoop ? Palette.Brass : Palette.Iron;
        var hoopShine = BrassHoop ? Palette.BrassShine : Palette.IronShine;
        draw.FillCircle(new Vector2(0.03f, -0.05f), HoopRadius, Palette.Shadow);
        draw.FillCircle(Vector2.Zero, HoopRadius, hoop);
        draw.FillRing(Vector2.Zero, HoopRadius - 0.025f, HoopRadius, 95f, 175f, hoopShine);
        draw.FillCircle(Vector2.Zero, RimRadius, Palette.Wood);
        for (var i = 0; i < Staves; i++)
        {
            var angle = i * MathF.Tau / Staves;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            draw.Line(direction * InsideRadius, direction * RimRadius, 0.014f, Palette.WoodDark);
        }
        draw.FillRing(Vector2.Zero, RimRadius - 0.02f, RimRadius, 90f, 180f, Palette.Wood.Lighter(0.25f));
        draw.FillCircle(Vector2.Zero, InsideRadius, Palette.WoodInside);
        DrawBottom(draw);
        DrawWater(draw);
        draw.PopTransform();
    }

    private static void DrawBottom(IDraw draw)
    {
        draw.FillCircle(new Vector2(0.015f, -0.02f), BottomRadius, Palette.WoodBottom);
        foreach (var height in s_plankSeams)
            Shapes.Chord(draw, new Vector2(0.015f, -0.02f), BottomRadius, height, 0.01f, Palette.WoodInside.Darker(0.2f));
    }

    private void DrawWater(IDraw draw)
    {
        if (WaterLevel <= 0f) return;
        // The water first spreads over the bottom, then rises up the walls toward the rim.
        var level = Math.Clamp(WaterLevel, 0f, 1f);
        var radius = level < 0.25f ? BottomRadius * (level / 0.25f) : BottomRadius + (InsideRadius - BottomRadius) * ((level - 0.25f) / 0.75f);
        var center = new Vector2(0.015f, -0.02f) * (1f - level);
        draw.FillCircle(center, radius, Color.Lerp(Palette.WaterDeep, Palette.Water, level));
        draw.FillRing(center, radius * 0.62f, radius * 0.76f, 105f, 165f, Palette.WaterShine.WithAlpha(0.65f));
        draw.FillCircle(center + new Vector2(radius * 0.35f, -radius * 0.3f), radius * 0.08f, Palette.WaterShine.WithAlpha(0.5f));
    }
}
