namespace Pellix.Puzzle.Reasoning;

/// <summary>Where reasoning about a board ended.</summary>
public enum ReasoningOutcome
{
    /// <summary>Every piece is settled: the board has exactly one route, whatever the moves.</summary>
    Solved,

    /// <summary>The rules ran into a contradiction: no route exists.</summary>
    NoRoute,

    /// <summary>Reasoning stopped with pieces still open: more than one route, or one that needs deeper what-ifs.</summary>
    Undecided,

    /// <summary>The board has more than two teleports, whose jumps do not pair: nothing was deduced.</summary>
    Unsupported,
}
