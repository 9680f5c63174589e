using Pellix.Platform;

namespace Pellix.Tavrosk.Templates;

/// <summary>The templates a board creates its elements from, one per kind of cell, and the lotus they carry.</summary>
public sealed record ElementTemplates(
    ObjectTemplate WaterBarrel,
    ObjectTemplate EmptyBarrel,
    ObjectTemplate StraightPipe,
    ObjectTemplate CornerPipe,
    ObjectTemplate CrossPipe,
    ObjectTemplate TeleportPipe,
    ObjectTemplate Lotus)
{
    public static ElementTemplates Create()
    {
        var lotus = LotusTemplate.Create();
        return new ElementTemplates(
            WaterBarrelTemplate.Create(),
            EmptyBarrelTemplate.Create(),
            StraightPipeTemplate.Create(lotus),
            CornerPipeTemplate.Create(lotus),
            CrossPipeTemplate.Create(lotus),
            TeleportPipeTemplate.Create(),
            lotus);
    }
}
