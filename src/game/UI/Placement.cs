using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>Where an element stands in one arrangement of its screen: <see cref="UIElement.Place"/>'s anchor, size and
/// offset.</summary>
public readonly record struct Placement(Vector2 Anchor, Vector2 Size, Vector2 Offset)
{
    /// <summary>At the top-left corner's distance from the parent's, as a rectangle.</summary>
    public static Placement At(RectF rect) => new(Vector2.Zero, new Vector2(rect.Width, rect.Height), new Vector2(rect.X, rect.Y));

    public void Apply(UIElement element) => element.Place(Anchor, Size, Offset);
}
