using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The channel of a lit pipe: water is on its way. Besides its colour it carries a row of bubbles, so that a
/// lit pipe is told from a dark one by its pattern whatever colours the eye sees.</summary>
public sealed class LitChannelRenderer : Renderer
{
    private const float ShineWidth = 0.06f;
    private const float BubbleSpacing = 0.2f;
    private const float BubbleRadius = 0.035f;

    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;

    public override void Draw(IDraw draw)
    {
        Path.FillBand(draw, 0f, 1f, ChannelRenderer.ChannelWidth, Palette.LitChannel);
        Path.FillBand(draw, 0f, 1f, ShineWidth, Palette.LitChannelShine);
        var bubbles = Math.Max(1, (int)(Path.Length / BubbleSpacing));
        for (var i = 0; i < bubbles; i++)
            draw.FillCircle(Path.PointAt((i + 0.5f) / bubbles), BubbleRadius, Palette.WaterShine);
    }
}
