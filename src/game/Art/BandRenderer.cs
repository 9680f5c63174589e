using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>Bands of light along a channel path, widest first: the halo around a lit pipe and its lit channel.</summary>
public sealed class BandRenderer : Renderer
{
    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;
    public (float Width, Color Color)[] Bands { get; set; } = [];

    public override void Draw(IDraw draw)
    {
        foreach (var (width, color) in Bands) Path.FillBand(draw, 0f, 1f, width, color);
    }

    /// <summary>The soft light a lit pipe casts around itself.</summary>
    public static (float, Color)[] HaloBands { get; } = [(1f, Palette.Halo), (0.8f, Palette.HaloCore)];

    /// <summary>The channel of a lit pipe: water is on its way.</summary>
    public static (float, Color)[] LitChannelBands { get; } = [(ChannelRenderer.ChannelWidth, Palette.LitChannel), (0.06f, Palette.LitChannelShine)];
}
