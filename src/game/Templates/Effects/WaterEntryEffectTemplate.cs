/*
 * Builds a splash as one object carrying a widening ring and a burst of particles, and hands both
 * to PooledEffect.Keep before returning the root.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Templates.Effects;

/// <summary>The splash where the water newly enters an element: droplets thrown up and a ripple in water colours.</summary>
public static class WaterEntryEffectTemplate
{
    public static ObjectTemplate Create() => new("WaterEntryEffect", parent =>
    {
        var root = new SceneObject("WaterEntryEffect", parent);
        var ripple = root.AddComponent<RippleRing>();
        ripple.SortingOrder = ArtLayer.Effects;
        // Equal to the droplets' lifetime below; if only one changes, ring and droplets no longer
        // run for the same time.
        ripple.Lifetime = 0.55f;
        ripple.StartRadius = 0.08f;
        ripple.EndRadius = 0.42f;
        // The ring starts almost as a disc, its inner radius 0.08 - 0.07 = 0.01, and thins to half
        // this width by its end.
        ripple.Thickness = 0.07f;
        ripple.Color = Palette.WaterShine.WithAlpha(0.85f);
        var droplets = root.AddComponent<ParticleBurst>();
        droplets.SortingOrder = ArtLayer.Effects;
        droplets.Count = 14;
        droplets.Lifetime = 0.55f;
        droplets.MinSpeed = 0.7f;
        droplets.MaxSpeed = 1.9f;
        droplets.MinSize = 0.03f;
        droplets.MaxSize = 0.07f;
        droplets.Gravity = new Vector2(0f, -3f);
        droplets.StartColor = Palette.Water;
        droplets.EndColor = Palette.WaterShine.WithAlpha(0f);
        PooledEffect.Keep(root, ripple, droplets);
        return root;
    });
}
