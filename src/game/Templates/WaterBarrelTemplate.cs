/*
 * Builds the source barrel with its spout and gives its animator a single state, a clip that
 * lowers the barrel's level while the spout fills.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The source: a full barrel with a spout toward its outlet on the right.</summary>
public static class WaterBarrelTemplate
{
    public static ObjectTemplate Create() => new("WaterBarrel", parent =>
    {
        var root = new SceneObject("WaterBarrel", parent);
        ElementParts.AddTile(root);
        // End A lies at the barrel and end B at the cell's edge; Drain fills from A, so swapping
        // the points would reverse the flow.
        var spout = ElementParts.AddChannel(root, new StraightChannel(new Vector2(0.26f, 0f), new Vector2(0.5f, 0f)),
            ArtLayer.LowerDeckOffset, flangeAtA: false);
        // Full, as in the first key of Drain's level track, so the level doesn't jump when the
        // clip starts.
        var barrel = ElementParts.AddBarrel(root, waterLevel: 1f, brassHoop: false);
        var source = root.AddComponent<WaterBarrel>();
        source.m_animator = ElementParts.AddStreamAnimator(root);
        source.m_animator.AddState("RTL", StreamClips.Drain("RTL", barrel, spout));
        return root;
    });
}
