namespace Pellix.Tavrosk.UI.Pieces;

/// <summary>The pieces a card explains the first time a level holds them, as bits of the stored set of pieces met.</summary>
[Flags]
public enum Piece
{
    None = 0,
    WaterBarrel = 1,
    EmptyBarrel = 2,
    CrossPipe = 4,
    TeleportPipe = 8,
    Lotus = 16,
    All = WaterBarrel | EmptyBarrel | CrossPipe | TeleportPipe | Lotus,
}
