/*
 * Draws a padlock from a half ring, two short legs and a rounded body, in one tint.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A padlock: this level opens once the ones before it are solved.</summary>
internal static class LockIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var body = new RectF(center.X - size * 0.22f, center.Y - size * 0.04f, size * 0.44f, size * 0.34f);
        var shackle = new Vector2(center.X, body.Y);
        draw.FillRing(shackle, size * 0.1f, size * 0.16f, 180f, 360f, tint);
        // The legs are as wide as the ring, 0.16 - 0.1 = 0.06 of size, and start half a unit
        // higher to overlap its ends.
        draw.FillRect(new RectF(shackle.X - size * 0.16f, shackle.Y - 0.5f, size * 0.06f, size * 0.04f), tint);
        draw.FillRect(new RectF(shackle.X + size * 0.1f, shackle.Y - 0.5f, size * 0.06f, size * 0.04f), tint);
        draw.FillRoundedRect(body, size * 0.06f, tint);
    }
}
