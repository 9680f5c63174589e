namespace Pellix.Puzzle.Reasoning;

/// <summary>How much reasoning a board took: the steps in all, and per rule how many steps it set off.</summary>
public sealed class ReasoningFigures
{
    private readonly int[] m_uses = new int[Enum.GetValues<ReasoningRule>().Length];

    public int Steps { get; private set; }

    public int WhatIfs => Uses(ReasoningRule.WhatIf);

    public int NestedWhatIfs => Uses(ReasoningRule.NestedWhatIf);

    /// <summary>Steps set off by the loop, dead-end and early-end rules, which look beyond a piece's neighbours.</summary>
    public int WideRules => Uses(ReasoningRule.Loop) + Uses(ReasoningRule.DeadEnd) + Uses(ReasoningRule.EarlyEnd);

    public int Uses(ReasoningRule rule) => m_uses[(int)rule];

    /// <summary>The hardest rule any step needed.</summary>
    public ReasoningRule Hardest { get; private set; }

    internal void Count(ReasoningRule rule)
    {
        Steps++;
        m_uses[(int)rule]++;
        if (rule > Hardest) Hardest = rule;
    }
}
