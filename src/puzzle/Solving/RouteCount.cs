namespace Pellix.Puzzle.Solving;

/// <summary>How many different solved water routes can be reached within a budget of taps.</summary>
/// <param name="Status"><see cref="SolveStatus.Solved"/> when <paramref name="Routes"/> is exact,
/// <see cref="SolveStatus.Unknown"/> when the node cap stopped the count (there are at least that many),
/// <see cref="SolveStatus.Unsolvable"/> when there is none.</param>
/// <param name="Routes">Distinct routes (the cells the water passes, in order) whose taps fit the budget.</param>
/// <param name="Nodes">Search nodes visited.</param>
public readonly record struct RouteCount(SolveStatus Status, int Routes, long Nodes);
