namespace Pellix.Puzzle.Reasoning;

/// <summary>What the reasoner found on a board: where it ended, how much it took, and how each cell was settled.</summary>
public sealed class ReasoningReport
{
    private readonly CellSettlement?[] m_cells;

    internal ReasoningReport(ReasoningOutcome outcome, ReasoningFigures figures, CellSettlement?[] cells)
    {
        Outcome = outcome;
        Figures = figures;
        m_cells = cells;
    }

    public ReasoningOutcome Outcome { get; }

    public ReasoningFigures Figures { get; }

    public LevelGrade Grade => LevelGrade.Of(this);

    /// <summary>One number that rises with the thought a board asks, to order boards of a grade: the grade first, then
    /// nested what-ifs, what-ifs, the wider rules and the steps in all.</summary>
    public int Effort => Grade.Value * 10_000 + Figures.NestedWhatIfs * 500 + Figures.WhatIfs * 100 + Figures.WideRules * 10 + Figures.Steps;

    /// <summary>How the cell numbered x + y × width was settled, or null when it was not (or holds nothing water could pass).</summary>
    public CellSettlement? Settlement(int cell) => m_cells[cell];
}
