using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>Water in a channel: it runs from one end of the path, A or B, and has reached <see cref="Amount"/> of
/// the way to the other. Stream animations drive it.</summary>
public sealed class ChannelWaterRenderer : Renderer
{
    private const float WaterWidth = 0.22f;
    private const float ShineWidth = 0.05f;

    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;

    /// <summary>How far the water has run, 0 (none) to 1 (the whole channel).</summary>
    public float Amount { get; private set; }

    /// <summary>True when the water comes in at end B, false for end A.</summary>
    public bool FromB { get; private set; }

    /// <summary>Where the water enters, in local units.</summary>
    public Vector2 EntryPoint => Path.PointAt(FromB ? 1f : 0f);

    public void SetWater(bool fromB, float amount)
    {
        FromB = fromB;
        Amount = Math.Clamp(amount, 0f, 1f);
    }

    public override void Draw(IDraw draw)
    {
        if (Amount <= 0f) return;
        var from = FromB ? 1f - Amount : 0f;
        var to = FromB ? 1f : Amount;
        Path.FillBand(draw, from, to, WaterWidth, Palette.Water);
        if (Amount < 1f) draw.FillCircle(Path.PointAt(FromB ? from : to), WaterWidth / 2f, Palette.Water);
        Path.FillBand(draw, from, to, ShineWidth, Palette.WaterShine.WithAlpha(0.55f));
    }
}
