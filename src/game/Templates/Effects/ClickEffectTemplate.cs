/*
 * Builds the tap effect as one object carrying a ring and a burst, then hands both to
 * PooledEffect, which releases the object when neither is showing and restarts them when it is
 * taken again.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Templates.Effects;

/// <summary>What a tap on an element leaves: a light ring spreading over the tile and a few sparks.</summary>
public static class ClickEffectTemplate
{
    public static ObjectTemplate Create() => new("ClickEffect", parent =>
    {
        var root = new SceneObject("ClickEffect", parent);
        var ring = root.AddComponent<RippleRing>();
        ring.SortingOrder = ArtLayer.Effects;
        // Equal to the sparks' lifetime; the object is released only once both are over, so the
        // longer of the two decides how long it stays in use.
        ring.Lifetime = 0.4f;
        ring.StartRadius = 0.2f;
        ring.EndRadius = 0.62f;
        ring.Thickness = 0.06f;
        ring.Color = Color.White.WithAlpha(0.7f);
        var sparks = root.AddComponent<ParticleBurst>();
        sparks.SortingOrder = ArtLayer.Effects;
        sparks.Count = 8;
        sparks.Lifetime = 0.4f;
        sparks.MinSpeed = 0.9f;
        sparks.MaxSpeed = 1.6f;
        sparks.MinSize = 0.025f;
        sparks.MaxSize = 0.05f;
        sparks.Gravity = Vector2.Zero;
        sparks.StartColor = Color.White.WithAlpha(0.9f);
        sparks.EndColor = Palette.WaterShine.WithAlpha(0f);
        // Comes last because it needs both parts; it turns off their DestroyWhenDone, without
        // which they could not be replayed.
        PooledEffect.Keep(root, ring, sparks);
        return root;
    });
}
