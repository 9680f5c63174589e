namespace Pellix.Puzzle.Solving;

/// <summary>The fewest taps that bring a position to any solved one, and how.</summary>
/// <param name="Status"><see cref="SolveStatus.Solved"/> when <paramref name="MinimumTaps"/> is proven least;
/// <see cref="SolveStatus.Unknown"/> when the node cap stopped the search (the taps and route, if any, are the best
/// found, not proven); <see cref="SolveStatus.Unsolvable"/> when no taps can solve it.</param>
/// <param name="MinimumTaps">The taps of <paramref name="Taps"/>; −1 when nothing was found.</param>
/// <param name="StartsSolved">The water already reaches an empty barrel before any tap.</param>
/// <param name="Taps">The plan, one entry per tap, cell by cell along the route. When the taps are proven least,
/// tapping them in this order solves the position with the last tap and not before.</param>
/// <param name="Route">The cells the water passes in the solved position, source first, target last (a cross crossed
/// twice appears twice), each with its rotation then.</param>
/// <param name="Nodes">Search nodes visited.</param>
public sealed record Solution(
    SolveStatus Status, int MinimumTaps, bool StartsSolved, IReadOnlyList<BoardPosition> Taps, IReadOnlyList<RouteCell> Route, long Nodes);
