namespace Pellix.Platform;

/// <summary>Shorthands that start the common tweens on the target's engine.</summary>
public static class TweenExtensions
{
    /// <summary>Turns to an absolute angle in degrees over <paramref name="duration"/> seconds, the short way.</summary>
    public static Tween RotateTo(this Transform transform, float angle, float duration) =>
        transform.SceneObject.Engine.Tweens.Add(new RotationTween(transform, angle, duration));

    /// <summary>Moves the anchored y position to <paramref name="y"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween MoveAnchoredY(this UIElement element, float y, float duration) =>
        element.Engine.Tweens.Add(new AnchoredYTween(element, y, duration));

    /// <summary>Fades the text's colour to <paramref name="color"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween FadeColor(this UIText text, Color color, float duration) =>
        text.Engine.Tweens.Add(new TextColorTween(text, color, duration));
}
