namespace Pellix.Puzzle.Solving;

/// <summary>How far a search got.</summary>
public enum SolveStatus
{
    /// <summary>The answer is exact.</summary>
    Solved,

    /// <summary>No position reachable by taps lets the water reach an empty barrel (within the budget, when one was given).</summary>
    Unsolvable,

    /// <summary>The search reached its node cap first; what it found so far is a bound, not the answer.</summary>
    Unknown,
}
