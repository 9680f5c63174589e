namespace Pellix.Puzzle.Reasoning;

/// <summary>An explaining hint: the pipe it points at, whether that pipe is wrong as it stands (the player's turns
/// already send the water off the one route), and why, in a short line.</summary>
public sealed record Explanation(BoardPosition Cell, bool IsWrong, string Reason);
