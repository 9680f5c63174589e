namespace Pellix.Tavrosk.Gameplay;

/// <summary>What a way of playing asks of the level's manager: whether the level list's progress is stored, whether a
/// win pays lotus, whether it is a replay of a level already won, whether it reports to analytics, and how the log
/// names the level.</summary>
public sealed record PlayTerms
{
    /// <summary>The level list's own play: everything stored, paid and reported.</summary>
    public static readonly PlayTerms LevelList = new();

    /// <summary>The level list's index, the best results and the one-time screen after its last level.</summary>
    public bool StoresProgress { get; init; } = true;

    /// <summary>A win puts its lotus into the wallet.</summary>
    public bool PaysLotus { get; init; } = true;

    /// <summary>A level played again: it pays and counts up no lotus, and its best result is still kept.</summary>
    public bool IsReplay { get; init; }

    public bool ReportsAnalytics { get; init; } = true;

    /// <summary>The parameters that name the level in its analytics events, for a level that is none of the list's
    /// (endless play's seed and grade); null names it by "level", its number in the list.</summary>
    public IReadOnlyDictionary<string, object>? AnalyticsLevel { get; init; }

    /// <summary>The win screen counts up the lotus the level would pay though the play keeps none (an author's test
    /// play, to see what the level pays); otherwise a play that pays nothing counts up nothing.</summary>
    public bool ShowsUnpaidLotus { get; init; }

    /// <summary>A hint costs lotus only where lotus are earned: a play that pays nothing (a replay, a seed already
    /// paid, a shared level, a test play) moves no wallet, its hints included.</summary>
    public bool ChargesForHints => PaysLotus;

    /// <summary>A card explains each piece the first time the player meets it here; not in a replay of a level already
    /// met, nor in an author's test play.</summary>
    public bool ExplainsPieces { get; init; } = true;

    /// <summary>The level's name in the log for a level that is none of the list's ("Test play"); null names it
    /// "Level n".</summary>
    public string? LogName { get; init; }
}
