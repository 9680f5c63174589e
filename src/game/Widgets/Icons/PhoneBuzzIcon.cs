using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A phone, with buzz marks on both sides while vibration is on.</summary>
internal static class PhoneBuzzIcon
{
    /// <param name="screen">The colour under the icon, used for the phone's screen so the body reads as an outline.</param>
    public static void Draw(IDraw draw, RectF rect, Color tint, Color screen, bool on)
    {
        var (center, size) = IconPen.Frame(rect);
        var body = RectF.Centered(center, size * 0.3f, size * 0.5f);
        draw.FillRoundedRect(body, size * 0.06f, tint);
        var glass = new RectF(body.X + size * 0.045f, body.Y + size * 0.06f, body.Width - size * 0.09f, body.Height - size * 0.14f);
        draw.FillRoundedRect(glass, size * 0.02f, screen);
        draw.FillCircle(new Vector2(center.X, body.Bottom - size * 0.04f), size * 0.022f, screen);
        if (!on) return;

        Buzz(draw, center, size, -1f, tint);
        Buzz(draw, center, size, 1f, tint);
    }

    /// <summary>Two short marks beside the phone, the outer one shorter, on the side <paramref name="side"/> (−1 or 1).</summary>
    private static void Buzz(IDraw draw, Vector2 center, float size, float side, Color tint)
    {
        var thickness = size * 0.05f;
        var inner = center.X + side * size * 0.25f;
        IconPen.Stroke(draw, new Vector2(inner, center.Y - size * 0.12f), new Vector2(inner, center.Y + size * 0.12f), thickness, tint);
        var outer = center.X + side * size * 0.35f;
        IconPen.Stroke(draw, new Vector2(outer, center.Y - size * 0.06f), new Vector2(outer, center.Y + size * 0.06f), thickness, tint);
    }
}
