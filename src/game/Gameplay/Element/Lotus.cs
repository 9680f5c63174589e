using Pellix.Platform;

/// <summary>The lotus flower on a pipe: it stays upright while its pipe turns and bursts into petals when collected.</summary>
public sealed class Lotus : Component
{
    internal ObjectTemplate? m_lotusCollectParticleEffect;

    // Each flower brings its burst along as the level is laid out: collecting during the stream makes nothing.
    protected override void OnCreate()
    {
        if (m_lotusCollectParticleEffect is not null) SceneObject.FillPool(m_lotusCollectParticleEffect, 1);
    }

    protected override void OnFixedStep() => Transform.Rotation = 0f;

    public void Collect()
    {
        if (m_lotusCollectParticleEffect is not null)
            SceneObject.InstantiatePooled(m_lotusCollectParticleEffect, Transform.Position, 0f);
        SceneObject.Destroy();
    }
}
