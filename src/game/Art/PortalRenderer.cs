/*
 * Draws a dark well inside a rim, then three arcs and a centre dot; Charge alone drives the
 * animation, turning the arcs and blending their colours afresh on each draw.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The teleport's portal: a violet well with a swirl of rings that turns to water colour as the stream
/// passes (<see cref="Charge"/> 0 to 1).</summary>
public sealed class PortalRenderer : Renderer
{
    private const float Radius = 0.27f;
    /// <summary>
    /// The outer radii stay below the well's 0.24 (Radius less 0.03), and the starts lie 120
    /// degrees apart.
    /// </summary>
    private static readonly (float Inner, float Outer, float Start)[] s_arcs =
    [
        (0.05f, 0.085f, 30f),
        (0.115f, 0.15f, 150f),
        (0.18f, 0.215f, 270f),
    ];

    public float Charge { get; set; }

    public override void Draw(IDraw draw)
    {
        // At Charge 0.5 the swirl is 120 degrees, so the first arc, starting at 30, runs from 150
        // to 350.
        var swirl = Charge * 240f;
        draw.FillCircle(Vector2.Zero, Radius + 0.03f, Palette.PipeEdge);
        draw.FillCircle(Vector2.Zero, Radius, Palette.PortalRing.Darker(0.35f));
        draw.FillCircle(Vector2.Zero, Radius - 0.03f, Palette.Portal);
        for (var i = 0; i < s_arcs.Length; i++)
        {
            var (inner, outer, start) = s_arcs[i];
            var ring = i % 2 == 0 ? Palette.PortalRing : Palette.PortalRingLight;
            var color = Color.Lerp(ring, i % 2 == 0 ? Palette.Water : Palette.WaterShine, Charge);
            draw.FillRing(Vector2.Zero, inner, outer, start + swirl, start + swirl + 200f, color);
        }
        draw.FillCircle(Vector2.Zero, 0.03f, Color.Lerp(Palette.PortalRingLight, Palette.WaterShine, Charge));
    }
}
