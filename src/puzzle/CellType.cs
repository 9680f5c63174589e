namespace Pellix.Puzzle;

/// <summary>The kind of element a cell holds; the values are what level files store.</summary>
public enum CellType
{
    None = 0,
    EmptyBarrel = 1,
    WaterBarrel = 2,
    StraightPipe = 3,
    CornerPipe = 4,
    CrossPipe = 5,
    TeleportPipe = 6,
}
