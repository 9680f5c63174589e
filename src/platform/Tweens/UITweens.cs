namespace Pellix.Platform;

/// <summary>Moves a UI element's anchored vertical position.</summary>
public sealed class AnchoredYTween(UIElement element, float endY, float duration) : Tween(element, duration)
{
    private float m_startY;

    protected override void Begin() => m_startY = element.AnchoredPosition.Y;

    protected override void Apply(float easedProgress) =>
        // Weighted so that progress 1 lands on endY exactly, not a rounding step away.
        element.AnchoredPosition = element.AnchoredPosition with { Y = m_startY * (1f - easedProgress) + endY * easedProgress };
}

/// <summary>Fades a text's colour to a target colour.</summary>
public sealed class TextColorTween(UIText text, Color endColor, float duration) : Tween(text, duration)
{
    private Color m_start;

    protected override void Begin() => m_start = text.Color;

    protected override void Apply(float easedProgress) => text.Color = Color.Lerp(m_start, endColor, easedProgress);
}
