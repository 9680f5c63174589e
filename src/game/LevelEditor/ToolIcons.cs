/*
 * Draws each tool picture from circles, rings, lines, triangles and petals. Every public method
 * gets a centre and a size from Frame and scales its offsets and widths by that size, so a picture
 * keeps its proportions in any rectangle. PipeBar, Barrel and Lotus draw the shapes that several
 * icons share. Later shapes cover earlier ones, so the order of the draw calls is part of each
 * picture.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The pictures on the editor's tool buttons, drawn in canvas units (y down) inside the icon rectangle and
/// tinted by the button's hover and press state.</summary>
/// <remarks>Angles here are as seen on the screen, counter-clockwise from the right; rings take them negated, since
/// canvas y runs down.</remarks>
public static class ToolIcons
{
    /// <summary>
    /// Mirrored about the upright -90: the first pair lies 80 degrees to either side, the second
    /// 45. Lotus draws them in this order, so the steeper pair overlaps the flatter one.
    /// </summary>
    private static readonly float[] s_sidePetalAngles = [-170f, -10f, -135f, -45f];
    private static readonly Color RemoveRed = Color.FromHex(0xE5534B);
    private static readonly Color Badge = Color.FromHex(0x2E9BD6);

    public static void WaterBarrel(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        // The pipe starts at the centre, and the barrel drawn next hides its inner end and flange.
        PipeBar(draw, center, center + new Vector2(size * 0.45f, 0f), size * 0.26f, tint);
        Barrel(draw, center - new Vector2(size * 0.06f, 0f), size * 0.3f, Palette.Water, tint);
    }

    public static void EmptyBarrel(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        Barrel(draw, center, size * 0.34f, Palette.WoodBottom, tint);
    }

    public static void StraightPipe(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        PipeBar(draw, center - new Vector2(size * 0.45f, 0f), center + new Vector2(size * 0.45f, 0f), size * 0.3f, tint);
    }

    public static void CornerPipe(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        // Open to the right and the top, as the corner is drawn at rotation 0.
        var pivot = center + new Vector2(size * 0.3f, -size * 0.3f);
        // The arc bends round a pivot up and to the right, from straight below it (ring angle
        // -270) to straight left of it (-180). At size 100 its middle line runs from (30, 12) to
        // (-12, -30) about the icon's centre.
        var radius = size * 0.42f;
        var width = size * 0.3f;
        draw.FillRing(pivot, radius - width / 2f, radius + width / 2f, -270f, -180f, Palette.PipeEdge * tint);
        // Half-widths of 0.4 and 0.17 match the 0.8 and 0.34 strokes in PipeBar, so the corner
        // looks as thick as a straight pipe.
        draw.FillRing(pivot, radius - width * 0.4f, radius + width * 0.4f, -270f, -180f, Palette.PipeWall * tint);
        draw.FillRing(pivot, radius - width * 0.17f, radius + width * 0.17f, -270f, -180f, Palette.Channel * tint);
    }

    /// <summary>As on the board: the upright pipe narrows to a bridge over the level one, with a shadow either side.</summary>
    public static void CrossPipe(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        var width = size * 0.26f;
        PipeBar(draw, center - new Vector2(size * 0.45f, 0f), center + new Vector2(size * 0.45f, 0f), width, tint);
        // The upright pipe is two pieces that stop 0.6 widths from the centre, just clear of the
        // level pipe, whose edge is at 0.5.
        PipeBar(draw, center - new Vector2(0f, size * 0.45f), center - new Vector2(0f, width * 0.6f), width, tint);
        PipeBar(draw, center + new Vector2(0f, width * 0.6f), center + new Vector2(0f, size * 0.45f), width, tint);
        // Slightly longer than the 0.6 gap, so the bridge overlaps both pieces and leaves no seam.
        var deck = new Vector2(0f, width * 0.62f);
        // Wider than the 0.7 rim drawn over it, so 0.125 widths of shadow show on each side.
        draw.Line(center - deck, center + deck, width * 0.95f, Palette.Shadow * tint);
        draw.Line(center - deck, center + deck, width * 0.7f, Palette.PipeEdge * tint);
        draw.Line(center - deck, center + deck, width * 0.58f, Palette.PipeWall * tint);
        draw.Line(center - deck, center + deck, width * 0.34f, Palette.Channel * tint);
    }

    public static void TeleportPipe(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        PipeBar(draw, center, center + new Vector2(size * 0.45f, 0f), size * 0.26f, tint);
        draw.FillCircle(center, size * 0.33f, Palette.PortalGlow * tint);
        draw.FillCircle(center, size * 0.27f, Palette.PortalRing * tint);
        draw.FillCircle(center, size * 0.2f, Palette.Portal * tint);
        // Three quarters of a ring; the open quarter is at the lower right.
        draw.FillRing(center, size * 0.08f, size * 0.12f, -270f, 0f, Palette.PortalRingLight * tint);
    }

    public static void Remove(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        var arm = size * 0.3f;
        draw.Line(center - new Vector2(arm, arm), center + new Vector2(arm, arm), size * 0.14f, RemoveRed * tint);
        draw.Line(center - new Vector2(arm, -arm), center + new Vector2(arm, -arm), size * 0.14f, RemoveRed * tint);
    }

    public static void Rotate(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        var radius = size * 0.3f;
        var width = size * 0.1f;
        // A quarter turn in play is counter-clockwise; the arrow runs that way.
        draw.FillRing(center, radius - width / 2f, radius + width / 2f, -200f, 60f, Palette.PipeWall * tint);
        // The ring ends at 200 degrees on the screen. The head's base sits at 195, just inside
        // that end, so no gap shows, and the tip runs on to 230.
        var tip = Point(center, radius, 230f);
        var baseCenter = Point(center, radius, 195f);
        // A zero centre and radius 1 make this a unit direction, used to spread the base across
        // the ring.
        var outward = Point(Vector2.Zero, 1f, 195f);
        draw.FillTriangle(tip, baseCenter + outward * width * 1.6f, baseCenter - outward * width * 1.6f, Palette.PipeWall * tint);
    }

    public static void SetLotus(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        Lotus(draw, center - new Vector2(size * 0.08f, 0f), size * 0.5f, tint);
        // The plus badge is drawn after the flower to lie on top of it.
        var badge = center + new Vector2(size * 0.3f, size * 0.28f);
        draw.FillCircle(badge, size * 0.15f, Badge * tint);
        draw.Line(badge - new Vector2(size * 0.08f, 0f), badge + new Vector2(size * 0.08f, 0f), size * 0.045f, Color.White * tint);
        draw.Line(badge - new Vector2(0f, size * 0.08f), badge + new Vector2(0f, size * 0.08f), size * 0.045f, Color.White * tint);
    }

    public static void ShowLotus(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = Frame(rect);
        Lotus(draw, center - new Vector2(size * 0.1f, size * 0.04f), size * 0.48f, tint);
        var lens = center + new Vector2(size * 0.2f, size * 0.16f);
        draw.FillRing(lens, size * 0.1f, size * 0.15f, -360f, 0f, Color.White * tint);
        // The handle starts about 0.141 sizes from the lens centre, within the ring's 0.1 to 0.15
        // band, so the two join.
        draw.Line(lens + new Vector2(size * 0.1f, size * 0.1f), lens + new Vector2(size * 0.26f, size * 0.26f), size * 0.07f, Color.White * tint);
    }

    /// <summary>
    /// The shorter side sets the size, and the factor leaves a margin: a 50 by 40 rectangle gives
    /// 32.
    /// </summary>
    private static (Vector2 Center, float Size) Frame(RectF rect) => (rect.Center, MathF.Min(rect.Width, rect.Height) * 0.8f);

    /// <summary>A point at <paramref name="degrees"/> counter-clockwise from the right, as seen on the screen.</summary>
    private static Vector2 Point(Vector2 center, float radius, float degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        // The sine is negated because canvas y runs down: 90 degrees gives a point above the
        // centre.
        return center + new Vector2(MathF.Cos(radians), -MathF.Sin(radians)) * radius;
    }

    /// <summary>A pipe from <paramref name="from"/> to <paramref name="to"/>: rim, ivory wall, dark channel, flanges at both ends.</summary>
    private static void PipeBar(IDraw draw, Vector2 from, Vector2 to, float width, Color tint)
    {
        draw.Line(from, to, width, Palette.PipeEdge * tint);
        draw.Line(from, to, width * 0.8f, Palette.PipeWall * tint);
        draw.Line(from, to, width * 0.34f, Palette.Channel * tint);
        // The two ends must differ, since normalizing a zero vector gives NaN.
        var along = Vector2.Normalize(to - from);
        // Set in by 0.15 widths with a half-length of 0.12, each flange stays just inside the
        // pipe's end.
        Flange(draw, from + along * width * 0.15f, along, width, tint);
        Flange(draw, to - along * width * 0.15f, along, width, tint);
    }

    private static void Flange(IDraw draw, Vector2 at, Vector2 along, float width, Color tint) =>
        draw.Line(at - along * width * 0.12f, at + along * width * 0.12f, width * 1.2f, Palette.FlangeBand * tint);

    private static void Barrel(IDraw draw, Vector2 center, float radius, Color inside, Color tint)
    {
        draw.FillCircle(center, radius, Palette.WoodDark * tint);
        draw.FillCircle(center, radius * 0.86f, Palette.Wood * tint);
        // The iron hoop leaves a thin dark rim outside it, from 0.95 to the full radius.
        draw.FillRing(center, radius * 0.86f, radius * 0.95f, -360f, 0f, Palette.Iron * tint);
        draw.FillCircle(center, radius * 0.62f, Palette.WoodInside * tint);
        draw.FillCircle(center, radius * 0.52f, inside * tint);
        // The colour itself decides the shine: only a barrel filled with exactly Palette.Water
        // gets one, at the upper left.
        if (inside == Palette.Water) draw.FillCircle(center - new Vector2(radius * 0.16f, radius * 0.16f), radius * 0.14f, Palette.WaterShine * tint);
    }

    private static void Lotus(IDraw draw, Vector2 center, float size, Color tint)
    {
        // All petals grow from this point below the centre, so the flower opens upward over its
        // pad.
        var root = center + new Vector2(0f, size * 0.3f);
        draw.FillCircle(root + new Vector2(0f, size * 0.08f), size * 0.42f, Palette.Pad * tint);
        foreach (var angle in s_sidePetalAngles)
            Shapes.FillPetal(draw, root, angle, size * 0.62f, size * 0.3f, Palette.PetalEdge * tint);
        Shapes.FillPetal(draw, root, -90f, size * 0.75f, size * 0.34f, Palette.Petal * tint);
        Shapes.FillPetal(draw, root, -90f, size * 0.5f, size * 0.18f, Palette.PetalLight * tint);
        draw.FillCircle(root - new Vector2(0f, size * 0.08f), size * 0.08f, Palette.FlowerHeart * tint);
    }
}
