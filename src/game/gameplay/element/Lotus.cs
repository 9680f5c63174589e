using Pellix.Platform;

/// <summary>The lotus flower on a pipe: it stays upright while its pipe turns and bursts into petals when collected.</summary>
public sealed class Lotus : Component
{
    internal ObjectTemplate? m_lotusCollectParticleEffect;

    protected override void OnFixedStep() => Transform.Rotation = 0f;

    public void Collect()
    {
        if (m_lotusCollectParticleEffect is not null)
            SceneObject.Instantiate(m_lotusCollectParticleEffect, Transform.Position, 0f);
        SceneObject.Destroy();
    }
}
