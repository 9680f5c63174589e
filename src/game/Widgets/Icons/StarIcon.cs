using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets.Icons;

/// <summary>A five-pointed star with a darker rim: lit in gold, or grey as the overlay of an unchosen star.</summary>
internal static class StarIcon
{
    public static readonly Color Gold = Color.FromHex(0xFFC83D);
    public static readonly Color Grey = Color.FromHex(0x6F8594);

    public static void Draw(IDraw draw, RectF rect, Color fill, Color tint)
    {
        var (center, size) = IconPen.Frame(rect);
        IconPen.Star(draw, center, size * 0.5f, size * 0.22f, 5, fill.Darker(0.3f) * tint);
        IconPen.Star(draw, center, size * 0.42f, size * 0.185f, 5, fill * tint);
    }
}
