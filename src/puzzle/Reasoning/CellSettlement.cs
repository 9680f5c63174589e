namespace Pellix.Puzzle.Reasoning;

/// <summary>How reasoning settled one cell: by which rule, at which step, and what it must be.</summary>
/// <param name="Rule">The rule whose step settled the cell (the deduction that set off the step).</param>
/// <param name="Step">The step, counted from 1, in the order the reasoner took them.</param>
/// <param name="OnRoute">Whether the water passes the cell; a cell off the route may stand at any rotation.</param>
/// <param name="QuarterTurns">The rotation the cell must stand at, for a cell on the route.</param>
public readonly record struct CellSettlement(ReasoningRule Rule, int Step, bool OnRoute, int QuarterTurns);
