using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Templates.Effects;

/// <summary>A thin ring that widens from the object's position and fades, on scaled time; it keeps frames coming
/// while it shows and destroys its object when done, if asked to.</summary>
public sealed class RippleRing : Renderer
{
    private float m_age;

    public float Lifetime { get; set; } = 0.45f;
    public float StartRadius { get; set; } = 0.1f;
    public float EndRadius { get; set; } = 0.5f;
    public float Thickness { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;
    public bool DestroyWhenDone { get; set; } = true;

    public bool IsShowing => m_age < Lifetime;

    /// <summary>Widens again from the start.</summary>
    public void Restart() => m_age = 0f;

    protected override bool KeepsFramesRunning => IsShowing;

    protected override void OnFrame()
    {
        if (!IsShowing) return;
        m_age += Time.DeltaTime;
        if (!IsShowing && DestroyWhenDone) SceneObject.Destroy();
    }

    public override void Draw(IDraw draw)
    {
        if (!IsShowing) return;
        var t = Math.Clamp(m_age / Lifetime, 0f, 1f);
        // Fast at first and easing out, like a ripple on water.
        var eased = 1f - (1f - t) * (1f - t);
        var radius = StartRadius + (EndRadius - StartRadius) * eased;
        var thickness = Thickness * (1f - 0.5f * t);
        draw.FillRing(Vector2.Zero, MathF.Max(0f, radius - thickness), radius, 0f, 360f, Color.WithAlpha(Color.A * (1f - t)));
    }
}
