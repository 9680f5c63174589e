/*
 * Pure curves that Tween calls through its Ease delegate for progress below 1.
 */
namespace Pellix.Platform;

/// <summary>Easing curves mapping 0..1 progress to 0..1.</summary>
public static class Easing
{
    public static float Linear(float t) => t;
    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
    public static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
    /// <summary>
    /// Passes 1 on the way, peaking near 1.1 at t = 0.58, then settles back to 1.
    /// </summary>
    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
    }
}
