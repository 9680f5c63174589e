namespace Pellix.Tavrosk.Art;

/// <summary>Sorting orders of the board's drawing, bottom to top. A cross draws its second arm on an upper deck
/// so that it bridges the first one.</summary>
public static class ArtLayer
{
    public const int Board = 0;
    public const int Tile = 10;
    public const int TileGlow = 11;
    public const int Halo = 20;
    public const int Body = 30;
    public const int LitChannel = 33;
    public const int Water = 36;
    public const int BarrelBody = 40;
    public const int UpperDeck = 50;
    public const int Lotus = 70;
    public const int Effects = 80;

    /// <summary>What a deck adds to the body, lit-channel and water orders.</summary>
    public const int LowerDeckOffset = 0;
    public const int UpperDeckOffset = UpperDeck - Body;
}
