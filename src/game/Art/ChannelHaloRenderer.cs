using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The soft light a lit pipe casts around itself along its channel path, in two bands, widest first.</summary>
public sealed class ChannelHaloRenderer : Renderer
{
    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;

    public override void Draw(IDraw draw)
    {
        Path.FillBand(draw, 0f, 1f, 1f, Palette.Halo);
        Path.FillBand(draw, 0f, 1f, 0.8f, Palette.HaloCore);
    }
}
