namespace Pellix.Puzzle;

/// <summary>Why a water walk ended.</summary>
public enum WalkEnd
{
    /// <summary>The water reached an empty barrel.</summary>
    Target,

    /// <summary>The last cell lets the water out nowhere, or off the board, or onto an empty cell.</summary>
    ClosedEnd,

    /// <summary>The next cell does not take water from the last one.</summary>
    Refused,

    /// <summary>The water went into a teleport that has no partner.</summary>
    NoPartner,

    /// <summary>The walk handled as many cells as the step limit allows.</summary>
    StepLimit,

    /// <summary>There is no water barrel to start from.</summary>
    NoSource,
}
