using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The target: a dry barrel with an inlet on each side; the water's screen direction picks the inlet.</summary>
public static class EmptyBarrelTemplate
{
    private const float InletInnerEnd = 0.26f;

    // Stream parameter, and the outer end of the inlet the water comes in by.
    private static readonly (string Parameter, Vector2 Outside)[] s_inlets =
    [
        ("LTR", new Vector2(-0.5f, 0f)),
        ("RTL", new Vector2(0.5f, 0f)),
        ("UTD", new Vector2(0f, 0.5f)),
        ("DTU", new Vector2(0f, -0.5f)),
    ];

    public static ObjectTemplate Create() => new("EmptyBarrel", parent =>
    {
        var root = new SceneObject("EmptyBarrel", parent);
        ElementParts.AddTile(root);
        var inlets = s_inlets.Select(inlet => (inlet.Parameter, Water: ElementParts.AddChannel(root,
            new StraightChannel(inlet.Outside, inlet.Outside * (InletInnerEnd / 0.5f)), ArtLayer.LowerDeckOffset, flangeAtB: false))).ToArray();
        var barrel = ElementParts.AddBarrel(root, waterLevel: 0f, brassHoop: true);
        var target = root.AddComponent<EmptyBarrel>();
        target.glowObject = ElementParts.AddGlow(root);
        var halo = target.glowObject.AddComponent<HaloRenderer>();
        halo.Radius = 0.5f;
        halo.SortingOrder = ArtLayer.Halo;
        target.m_animator = ElementParts.AddStreamAnimator(root);
        foreach (var (parameter, water) in inlets) target.m_animator.AddState(parameter, StreamClips.Fill(parameter, water, barrel));
        return root;
    });
}
