using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The body of a pipe along a channel path: ivory walls with darker edges, a dark channel between them,
/// a collar at each open end and a soft shadow that always falls toward the bottom of the screen. A bridged pipe (a
/// cross's upper arm) narrows over its middle to a slim deck with a shadow of its own, so that the pipe it crosses
/// shows on both sides of it right up to the middle.</summary>
public sealed class ChannelRenderer : Renderer
{
    private const float EdgeWidth = 0.6f;
    private const float WallWidth = 0.56f;
    private const float ShineWidth = 0.5f;
    private const float ShineInnerWidth = 0.44f;
    private const float LipWidth = 0.31f;
    private const float FlangeWidth = 0.7f;
    private const float FlangeLength = 0.1f;
    private const float BridgeEdgeWidth = 0.42f;
    private const float BridgeWallWidth = 0.37f;
    private const float BridgeShadowWidth = 0.52f;
    private static readonly Vector2 s_shadowOffset = new(0.025f, -0.045f);

    /// <summary>Width of the open channel the water runs in.</summary>
    public const float ChannelWidth = 0.26f;

    public ChannelPath Path { get; set; } = StraightChannel.AcrossCell;
    public bool FlangeAtA { get; set; } = true;
    public bool FlangeAtB { get; set; } = true;

    /// <summary>The middle share of the path (0 to 1) drawn as a slim bridge; 0 for none.</summary>
    public float BridgeSpan { get; set; }

    public override void Draw(IDraw draw)
    {
        var shadow = Path.ShadowOffset(Upright.ToLocal(Transform, s_shadowOffset));
        var flange = FlangeLength / MathF.Max(Path.Length, 0.01f);
        FillWalls(draw, EdgeWidth, Palette.Shadow, shadow);
        FillFlanges(draw, flange, FlangeWidth, Palette.Shadow, shadow);
        FillFlanges(draw, flange, FlangeWidth, Palette.PipeEdge);
        FillFlanges(draw, flange, FlangeWidth - 0.04f, Palette.FlangeBand);
        FillFlanges(draw, flange, FlangeWidth - 0.1f, Palette.PipeShine);
        FillWalls(draw, EdgeWidth, Palette.PipeEdge);
        FillWalls(draw, WallWidth, Palette.PipeWall);
        // A light line along each wall rounds it like a lip of glazed clay.
        FillWalls(draw, ShineWidth, Palette.PipeShine);
        FillWalls(draw, ShineInnerWidth, Palette.PipeWall);
        FillFlanges(draw, flange, WallWidth, Palette.FlangeBand);
        if (BridgeSpan > 0f) FillBridge(draw, flange);
        Path.FillBand(draw, 0f, 1f, LipWidth, Palette.PipeLip);
        Path.FillBand(draw, 0f, 1f, ChannelWidth, Palette.Channel);
    }

    /// <summary>A band of the walls' width along the path, leaving out the bridge.</summary>
    private void FillWalls(IDraw draw, float width, Color color, Vector2 offset = default)
    {
        if (BridgeSpan <= 0f) { Path.FillBand(draw, 0f, 1f, width, color, offset); return; }
        Path.FillBand(draw, 0f, 0.5f - BridgeSpan / 2f, width, color, offset);
        Path.FillBand(draw, 0.5f + BridgeSpan / 2f, 1f, width, color, offset);
    }

    // The deck's shadow darkens the crossed pipe beside it; collars where the walls narrow to the deck.
    private void FillBridge(IDraw draw, float flange)
    {
        var from = 0.5f - BridgeSpan / 2f;
        var to = 0.5f + BridgeSpan / 2f;
        Path.FillBand(draw, from, to, BridgeShadowWidth, Palette.Shadow);
        Path.FillBand(draw, from, to, BridgeEdgeWidth, Palette.PipeEdge);
        Path.FillBand(draw, from, to, BridgeWallWidth, Palette.PipeWall);
        Path.FillBand(draw, from - flange, from, FlangeWidth - 0.04f, Palette.PipeEdge);
        Path.FillBand(draw, from - flange, from, FlangeWidth - 0.1f, Palette.FlangeBand);
        Path.FillBand(draw, to, to + flange, FlangeWidth - 0.04f, Palette.PipeEdge);
        Path.FillBand(draw, to, to + flange, FlangeWidth - 0.1f, Palette.FlangeBand);
    }

    // length: the collar's share of the path, 0 to 1.
    private void FillFlanges(IDraw draw, float length, float width, Color color, Vector2 offset = default)
    {
        if (FlangeAtA) Path.FillBand(draw, 0f, length, width, color, offset);
        if (FlangeAtB) Path.FillBand(draw, 1f - length, 1f, width, color, offset);
    }
}
