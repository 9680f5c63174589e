using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Templates;

/// <summary>The cross pipe: a straight arm along the row and, bridging over it, one along the column.</summary>
public static class CrossPipeTemplate
{
    // The column arm narrows to a bridge just wider than the row arm, so both pipes show up to the crossing even
    // where the neighbours' collars hide the row arm's ends.
    private const float BridgeSpan = 0.64f;

    public static ObjectTemplate Create(ObjectTemplate lotus) => new("CrossPipe", parent =>
    {
        var root = new SceneObject("CrossPipe", parent);
        ElementParts.AddTile(root);
        ElementParts.AddTapCollider(root);
        var cross = root.AddComponent<CrossPipe>();
        cross.straightPipes1 = AddArm(root, "AlongRow", 0f, ArtLayer.LowerDeckOffset);
        cross.straightPipes2 = AddArm(root, "AlongColumn", 90f, ArtLayer.UpperDeckOffset);
        cross.straightPipes2.GetComponent<ChannelRenderer>()!.BridgeSpan = BridgeSpan;
        cross.m_lotusTemplate = lotus;
        cross.m_lotusSpawnTransform = ElementParts.AddLotusSpawn(root, Vector2.Zero);
        return root;
    });

    private static StraightPipe AddArm(SceneObject cross, string name, float localRotation, int deckOffset)
    {
        var arm = new SceneObject(name, cross.Transform);
        arm.Transform.LocalRotation = localRotation;
        return StraightPipeTemplate.AddPipe(arm, deckOffset);
    }
}
