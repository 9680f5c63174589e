/*
 * Draws an open padlock: the shackle sits right of centre and only its right leg is drawn, leaving
 * the left end free.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>An open padlock, its shackle lifted and swung aside: lift every lock.</summary>
internal static class UnlockIcon
{
    public static void Draw(IDraw draw, RectF rect, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        var body = new RectF(center.X - size * 0.2f, center.Y - size * 0.02f, size * 0.4f, size * 0.3f);
        var shackle = new Vector2(center.X + size * 0.1f, body.Y - size * 0.1f);
        draw.FillRing(shackle, size * 0.09f, size * 0.145f, 180f, 360f, tint);
        // The leg's height equals the shackle's lift, 0.1 of size, so it ends level with the
        // body's top edge.
        draw.FillRect(new RectF(shackle.X + size * 0.09f, shackle.Y, size * 0.055f, size * 0.1f), tint);
        draw.FillRoundedRect(body, size * 0.06f, tint);
    }
}
