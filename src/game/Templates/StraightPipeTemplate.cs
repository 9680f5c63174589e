using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The straight pipe: a channel across the cell along local x, open at both ends.</summary>
public static class StraightPipeTemplate
{
    public static ObjectTemplate Create(ObjectTemplate lotus) => new("StraightPipe", parent =>
    {
        var root = new SceneObject("StraightPipe", parent);
        ElementParts.AddTile(root);
        ElementParts.AddTapCollider(root);
        var pipe = AddPipe(root, ArtLayer.LowerDeckOffset);
        pipe.m_lotusTemplate = lotus;
        pipe.m_lotusSpawnTransform = ElementParts.AddLotusSpawn(root, Vector2.Zero);
        return root;
    });

    /// <summary>Adds the pipe with its channel, glow and stream animations; a cross builds its two arms with this.</summary>
    internal static StraightPipe AddPipe(SceneObject owner, int deckOffset)
    {
        var path = StraightChannel.AcrossCell;
        var water = ElementParts.AddChannel(owner, path, deckOffset);
        var pipe = owner.AddComponent<StraightPipe>();
        pipe.m_glowObject = ElementParts.AddChannelGlow(owner, deckOffset, path);
        pipe.m_animator = ElementParts.AddStreamAnimator(owner);
        pipe.m_animator.AddState("LTR", StreamClips.ThroughPipe("LTR", water, fromB: false));
        pipe.m_animator.AddState("RTL", StreamClips.ThroughPipe("RTL", water, fromB: true));
        return pipe;
    }
}
