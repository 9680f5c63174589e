namespace Pellix.Puzzle.Solving;

/// <summary>A cell of a solved water route, with the rotation it stands at once the plan's taps are made.</summary>
public readonly record struct RouteCell(int X, int Y, int QuarterTurns);
