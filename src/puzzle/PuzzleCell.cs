namespace Pellix.Puzzle;

/// <summary>One cell of a puzzle board: its kind, its rotation in quarter turns as laid (−3 to 3) and the lotus it carries.</summary>
public readonly record struct PuzzleCell(CellType Kind, int QuarterTurns, int Lotus);
