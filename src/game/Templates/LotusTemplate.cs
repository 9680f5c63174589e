/*
 * Builds the flower's template together with the template of its petal burst. The burst template
 * is made first and captured by the flower's factory, which hands it to the Lotus component of
 * each flower.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Templates.Effects;

namespace Pellix.Tavrosk.Templates;

/// <summary>The lotus flower, and the burst of petals it leaves when collected.</summary>
public static class LotusTemplate
{
    public static ObjectTemplate Create()
    {
        // Made outside the factory below, so flowers from one template share this effect template
        // instead of building one each.
        var effect = CreateCollectEffect();
        return new ObjectTemplate("Lotus", parent =>
        {
            var root = new SceneObject("Lotus", parent);
            root.AddComponent<Lotus>().m_lotusCollectParticleEffect = effect;
            root.AddComponent<LotusRenderer>().SortingOrder = ArtLayer.Lotus;
            return root;
        });
    }

    private static ObjectTemplate CreateCollectEffect() => new("LotusCollectEffect", parent =>
    {
        var root = new SceneObject("LotusCollectEffect", parent);
        var burst = root.AddComponent<ParticleBurst>();
        burst.SortingOrder = ArtLayer.Effects;
        burst.Count = 18;
        burst.Lifetime = 0.7f;
        burst.MinSpeed = 0.6f;
        burst.MaxSpeed = 1.7f;
        burst.MinSize = 0.05f;
        burst.MaxSize = 0.11f;
        burst.Gravity = new System.Numerics.Vector2(0f, -1.2f);
        burst.StartColor = Palette.PetalLight;
        burst.EndColor = Palette.Petal.WithAlpha(0f);
        // This effect has no ring, so null stands where the water splash passes its RippleRing.
        PooledEffect.Keep(root, null, burst);
        return root;
    });
}
