namespace Pellix.Puzzle;

/// <summary>One cell the water reached, by index (x + y × width), and the cell it came from; the source names itself.</summary>
public readonly record struct WaterStep(int Cell, int From);
