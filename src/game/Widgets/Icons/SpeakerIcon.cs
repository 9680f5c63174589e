/*
 * Draws a speaker from a rounded box and a flared cone, then adds two sound waves or a cross on
 * its right, depending on the flag.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A loudspeaker with sound waves while sound is on, crossed out while it is off.</summary>
internal static class SpeakerIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint, bool on)
    {
        var (center, size) = IconPen.Frame(rect);
        var left = center.X - size * 0.26f;
        var neck = center.X - size * 0.12f;
        var mouth = center.X + size * 0.04f;
        // One unit wider than the distance to the neck, so box and cone overlap without a seam.
        draw.FillRoundedRect(new RectF(left, center.Y - size * 0.1f, neck - left + 1f, size * 0.2f), size * 0.03f, tint);
        var neckTop = new Vector2(neck, center.Y - size * 0.1f);
        var neckBottom = new Vector2(neck, center.Y + size * 0.1f);
        var mouthTop = new Vector2(mouth, center.Y - size * 0.25f);
        var mouthBottom = new Vector2(mouth, center.Y + size * 0.25f);
        draw.FillPolygon([neckTop, mouthTop, mouthBottom, neckBottom], tint);

        var thickness = size * 0.055f;
        if (on)
        {
            var waveCenter = new Vector2(mouth - size * 0.02f, center.Y);
            // Both arcs are centred on angle 0, so they open to the right; at size 100 their inner
            // radii are 11 and 21.
            draw.FillRing(waveCenter, size * 0.11f, size * 0.11f + thickness, -42f, 42f, tint);
            draw.FillRing(waveCenter, size * 0.21f, size * 0.21f + thickness, -46f, 46f, tint);
            return;
        }
        // At size 100 the cross's stroke ends lie 11 and 29 right of the centre, past the mouth at
        // 4.
        var crossCenter = new Vector2(center.X + size * 0.2f, center.Y);
        var arm = size * 0.09f;
        IconPen.Stroke(draw, crossCenter + new Vector2(-arm, -arm), crossCenter + new Vector2(arm, arm), thickness, tint);
        IconPen.Stroke(draw, crossCenter + new Vector2(-arm, arm), crossCenter + new Vector2(arm, -arm), thickness, tint);
    }
}
