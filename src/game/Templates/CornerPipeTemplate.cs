using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The corner pipe: a quarter bend from the middle of the right edge to the middle of the top edge.</summary>
public static class CornerPipeTemplate
{
    public static ObjectTemplate Create(ObjectTemplate lotus) => new("CornerPipe", parent =>
    {
        var root = new SceneObject("CornerPipe", parent);
        ElementParts.AddTile(root);
        ElementParts.AddTapCollider(root);
        var path = ArcChannel.CornerBend();
        var water = ElementParts.AddChannel(root, path, ArtLayer.LowerDeckOffset);
        var pipe = root.AddComponent<CornerPipe>();
        pipe.m_glowObject = ElementParts.AddChannelGlow(root, ArtLayer.LowerDeckOffset, path);
        pipe.m_animator = ElementParts.AddStreamAnimator(root);
        // The bend's end A is the opening on the right, end B the one on top.
        pipe.m_animator.AddState("RTL", StreamClips.ThroughPipe("RTL", water, fromB: false));
        pipe.m_animator.AddState("LTR", StreamClips.ThroughPipe("LTR", water, fromB: true));
        pipe.m_lotusTemplate = lotus;
        pipe.m_lotusSpawnTransform = ElementParts.AddLotusSpawn(root, path.PointAt(0.5f));
        return root;
    });
}
