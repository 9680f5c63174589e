namespace Pellix.Platform;

/// <summary>A value animated over scaled time. Killed with its target; completes exactly once.</summary>
public abstract class Tween
{
    private Action? m_onComplete;
    private float m_elapsed;

    protected Tween(EngineObject target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
    }

    public EngineObject Target { get; }
    public float Duration { get; }
    public Func<float, float> Ease { get; set; } = Easing.OutQuad;
    public bool IsActive { get; private set; } = true;

    /// <summary>The frame during which the tween was started; it first advances in the frame after.</summary>
    internal long AddedInFrame { get; set; }

    /// <summary>Adds a callback that runs once when the tween reaches its end (not when killed).</summary>
    public Tween OnComplete(Action callback)
    {
        m_onComplete += callback;
        return this;
    }

    public Tween SetEase(Func<float, float> ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Stops the tween where it is; the completion callback is not called.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Called once, on the tween's first step, to read where the value starts.</summary>
    protected abstract void Begin();

    /// <summary>Writes the value for eased progress 0..1.</summary>
    protected abstract void Apply(float easedProgress);

    private bool m_begun;

    internal void Advance(float deltaTime)
    {
        if (!IsActive) return;
        if (!Target.IsAlive()) { IsActive = false; return; }
        if (!m_begun) { m_begun = true; Begin(); }
        m_elapsed += deltaTime;
        var progress = Duration <= 0f ? 1f : MathF.Min(1f, m_elapsed / Duration);
        Apply(progress >= 1f ? 1f : Ease(progress));
        if (progress < 1f) return;
        IsActive = false;
        m_onComplete?.Invoke();
    }
}
