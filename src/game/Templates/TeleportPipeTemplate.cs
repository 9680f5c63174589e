using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The teleport: a portal in the middle of the cell and a short channel to its one opening on the right.</summary>
public static class TeleportPipeTemplate
{
    public static ObjectTemplate Create() => new("TeleportPipe", parent =>
    {
        var root = new SceneObject("TeleportPipe", parent);
        ElementParts.AddTile(root);
        // End A is the portal, end B the opening.
        var stubPath = new StraightChannel(Vector2.Zero, new Vector2(0.5f, 0f));
        var stub = ElementParts.AddChannel(root, stubPath, ArtLayer.LowerDeckOffset, flangeAtA: false);
        var portal = root.AddComponent<PortalRenderer>();
        portal.SortingOrder = ArtLayer.BarrelBody;
        var teleport = root.AddComponent<TeleportPipe>();
        teleport.m_glowObject = ElementParts.AddChannelGlow(root, ArtLayer.LowerDeckOffset, stubPath);
        var portalGlow = teleport.m_glowObject.AddComponent<HaloRenderer>();
        portalGlow.Radius = 0.4f;
        portalGlow.IsPortal = true;
        portalGlow.SortingOrder = ArtLayer.Halo;
        teleport.m_animator = ElementParts.AddStreamAnimator(root);
        teleport.m_animator.AddState("RTL", StreamClips.IntoPortal("RTL", stub, portal));
        teleport.m_animator.AddState("LTR", StreamClips.OutOfPortal("LTR", stub, portal));
        return root;
    });
}
