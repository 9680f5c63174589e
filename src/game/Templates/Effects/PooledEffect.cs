using Pellix.Platform;

namespace Pellix.Tavrosk.Templates.Effects;

/// <summary>A burst, with a ring or without, made once and used again: when both are over the object is released for
/// the next effect of its kind, and when it is taken again both start afresh.</summary>
public sealed class PooledEffect : Component
{
    internal RippleRing? m_ring;
    internal ParticleBurst? m_burst;
    private bool m_used;

    private bool IsShowing => (m_ring.IsAlive() && m_ring.IsShowing) || (m_burst.IsAlive() && m_burst.IsPlaying);

    // Frames keep coming until the object is put away, so that it never waits, finished, for the next input.
    protected override bool KeepsFramesRunning => true;

    protected override void OnEnable()
    {
        // The first time, the burst plays as it starts; after a release it is replayed here.
        if (!m_used) return;
        if (m_ring.IsAlive()) m_ring.Restart();
        if (m_burst.IsAlive()) m_burst.Play();
    }

    protected override void OnFrame()
    {
        m_used = true;
        if (!IsShowing) SceneObject.Release();
    }

    /// <summary>Adds the effect's keeper to <paramref name="root"/>, with its parts kept for reuse.</summary>
    internal static void Keep(SceneObject root, RippleRing? ring, ParticleBurst burst)
    {
        if (ring is not null) ring.DestroyWhenDone = false;
        burst.DestroyWhenDone = false;
        var effect = root.AddComponent<PooledEffect>();
        effect.m_ring = ring;
        effect.m_burst = burst;
    }
}
