using System.Numerics;

namespace Pellix.Platform;

/// <summary>A filled rectangle (rounded, or a circle when the radius reaches half the short side), optionally with
/// a vertical gradient from a material, an outline and an icon painted on top.</summary>
public class UIImage : UIElement
{
    public UIImage() => RaycastTarget = true;

    public Color Color { get; set; } = Color.White;
    public float CornerRadius { get; set; }
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineThickness { get; set; }

    /// <summary>When set, the image is a gradient from the material's "_Color" (top) to "_Color2" (bottom).</summary>
    public Material? Material { get; set; }

    /// <summary>Paints an icon inside the rectangle with the image's current tint; drawn after the fill.</summary>
    public Action<IDraw, RectF, Color>? Icon { get; set; }

    /// <summary>Colour the icon is painted with.</summary>
    public Color IconColor { get; set; } = Color.White;

    /// <summary>Set by a button on this object to show hover and press.</summary>
    internal Color StateTint { get; set; } = Color.White;
    internal float StateScale { get; set; } = 1f;

    /// <summary>Set by a focused button; drawn only while the keyboard is in use.</summary>
    internal Color FocusRing { get; set; } = Color.Clear;

    private const float FocusRingGap = 5f;
    private const float FocusRingThickness = 3f;

    public override void DrawUI(IDraw draw)
    {
        var rect = Rect;
        if (StateScale != 1f) rect = RectF.Centered(rect.Center, rect.Width * StateScale, rect.Height * StateScale);
        if (Material is not null)
            draw.FillGradient(rect, Material.GetColor("_Color") * StateTint, Material.GetColor("_Color2") * StateTint);
        else if (Color.A > 0)
        {
            if (CornerRadius > 0) draw.FillRoundedRect(rect, CornerRadius, Color * StateTint);
            else draw.FillRect(rect, Color * StateTint);
        }
        if (OutlineThickness > 0 && OutlineColor.A > 0) draw.StrokeRoundedRect(rect, CornerRadius, OutlineThickness, OutlineColor * StateTint);
        Icon?.Invoke(draw, rect, IconColor * StateTint);
        if (FocusRing.A > 0 && Engine.Input.IsKeyboardInUse)
            draw.StrokeRoundedRect(rect.Inset(-FocusRingGap), CornerRadius + FocusRingGap, FocusRingThickness, FocusRing);
    }

    /// <summary>Centre of the drawn rectangle; handy for icons.</summary>
    public Vector2 Center => Rect.Center;
}
