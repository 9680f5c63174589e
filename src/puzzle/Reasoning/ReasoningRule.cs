namespace Pellix.Puzzle.Reasoning;

/// <summary>The deductions a player makes, easiest first; the reasoner always tries an easier one before a harder.</summary>
public enum ReasoningRule
{
    /// <summary>A piece's turn is forced by what meets its sides: the board's edge, a neighbour that cannot open
    /// towards it, a neighbour's opening that must be fed, the water barrel's outlet.</summary>
    Openings,

    /// <summary>The water must end in an empty barrel: the only one it can reach is on the route, and only one is.</summary>
    EmptyBarrel,

    /// <summary>Water runs one way: a turn that would close a loop of pipes is wrong.</summary>
    Loop,

    /// <summary>Every piece on the route lies on a way from the water to the barrel: a piece in a dead-end pocket, or cut
    /// off, is not on it.</summary>
    DeadEnd,

    /// <summary>The water may not reach the barrel while pieces that must carry it are left out.</summary>
    EarlyEnd,

    /// <summary>Assume a turn, deduce with the rules above, and drop it when that runs into a contradiction.</summary>
    WhatIf,

    /// <summary>A what-if whose contradiction is found only with what-ifs inside it.</summary>
    NestedWhatIf,
}
