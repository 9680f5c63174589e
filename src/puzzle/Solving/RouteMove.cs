namespace Pellix.Puzzle.Solving;

/// <summary>One way on for the water in a search: the rotation the cell takes, the taps that costs, and the state
/// the water then reaches (or <see cref="RouteGraph.Goal"/>).</summary>
internal readonly record struct RouteMove(int QuarterTurns, int Taps, int Next);
