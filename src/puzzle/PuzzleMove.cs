namespace Pellix.Puzzle;

/// <summary>One tap of the player's: the cell (x + y × width) and its rotation in quarter turns before and after.</summary>
public readonly record struct PuzzleMove(int Cell, int From, int To);
