using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The body of a pipe along a channel path: ivory walls with darker edges, a dark channel between them,
/// a collar at each open end and a soft shadow that always falls toward the bottom of the screen.</summary>
public sealed class ChannelRenderer : Renderer
{
    private const float EdgeWidth = 0.6f;
    private const float WallWidth = 0.56f;
    private const float ShineWidth = 0.5f;
    private const float ShineInnerWidth = 0.44f;
    private const float LipWidth = 0.31f;
    private const float FlangeWidth = 0.7f;
    private const float FlangeLength = 0.1f;
    private static readonly Vector2 s_shadowOffset = new(0.025f, -0.045f);

    /// <summary>Width of the open channel the water runs in.</summary>
    public const float ChannelWidth = 0.26f;

    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;
    public bool FlangeAtA { get; set; } = true;
    public bool FlangeAtB { get; set; } = true;

    public override void Draw(IDraw draw)
    {
        var shadow = Path.ShadowOffset(Upright.ToLocal(Transform, s_shadowOffset));
        var flange = FlangeLength / MathF.Max(Path.Length, 0.01f);
        Path.FillBand(draw, 0f, 1f, EdgeWidth, Palette.Shadow, shadow);
        FillFlanges(draw, flange, FlangeWidth, Palette.Shadow, shadow);
        FillFlanges(draw, flange, FlangeWidth, Palette.PipeEdge);
        FillFlanges(draw, flange, FlangeWidth - 0.04f, Palette.FlangeBand);
        FillFlanges(draw, flange, FlangeWidth - 0.1f, Palette.PipeShine);
        Path.FillBand(draw, 0f, 1f, EdgeWidth, Palette.PipeEdge);
        Path.FillBand(draw, 0f, 1f, WallWidth, Palette.PipeWall);
        // A light line along each wall rounds it like a lip of glazed clay.
        Path.FillBand(draw, 0f, 1f, ShineWidth, Palette.PipeShine);
        Path.FillBand(draw, 0f, 1f, ShineInnerWidth, Palette.PipeWall);
        FillFlanges(draw, flange, WallWidth, Palette.FlangeBand);
        Path.FillBand(draw, 0f, 1f, LipWidth, Palette.PipeLip);
        Path.FillBand(draw, 0f, 1f, ChannelWidth, Palette.Channel);
    }

    // length: the collar's share of the path, 0 to 1.
    private void FillFlanges(IDraw draw, float length, float width, Color color, Vector2 offset = default)
    {
        if (FlangeAtA) Path.FillBand(draw, 0f, length, width, color, offset);
        if (FlangeAtB) Path.FillBand(draw, 1f - length, 1f, width, color, offset);
    }
}
