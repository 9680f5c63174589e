namespace Pellix.Puzzle.Reasoning;

/// <summary>How much thought a level asks, from 1 to <see cref="Hardest"/>: the hardest technique the reasoner needed
/// and how much of it. 0 is a board reasoning cannot settle.</summary>
public readonly record struct LevelGrade(int Value)
{
    public const int Easiest = 1;
    public const int Hardest = 6;

    /// <summary>What-ifs that make a level the fifth grade rather than the fourth.</summary>
    public const int ManyWhatIfs = 5;

    private static readonly string[] Names = ["Unsettled", "Plain", "Wide", "Careful", "Deep", "Expert", "Master"];

    public static LevelGrade Unsettled => new(0);

    public string Name => Value is >= 0 and <= Hardest ? Names[Value] : Names[0];

    /// <summary>1: each piece from its neighbours; 2: loops, dead ends and early ends too; 3: one or two what-ifs;
    /// 4: three or four; 5: five or more; 6: a what-if inside a what-if.</summary>
    public static LevelGrade Of(ReasoningReport report)
    {
        if (report.Outcome != ReasoningOutcome.Solved) return Unsettled;
        var figures = report.Figures;
        if (figures.NestedWhatIfs > 0) return new(6);
        if (figures.WhatIfs >= ManyWhatIfs) return new(5);
        if (figures.WhatIfs >= 3) return new(4);
        if (figures.WhatIfs > 0) return new(3);
        return new(figures.WideRules > 0 ? 2 : 1);
    }

    public override string ToString() => $"{Value} {Name}";
}
