using Pellix.Platform;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>What the player has achieved per level, kept in the settings beside the level index: the fewest moves each
/// level was solved with, and whether the end of the list has been celebrated.</summary>
public static class LevelRecords
{
    public const string BestMovesKeyPrefix = "best_moves_";
    public const string AllLevelsSolvedKey = "all_levels_solved";

    /// <summary>The settings key of a level's best result, by the level's file name so that a reordered list keeps it.</summary>
    public static string BestMovesKey(string levelName) => BestMovesKeyPrefix + levelName;

    /// <summary>The fewest moves the level was solved with; 0 when it has never been solved since records began.</summary>
    public static int BestMoves(SettingsStore settings, string levelName) => settings.GetInt(BestMovesKey(levelName));

    /// <summary>Keeps <paramref name="moves"/> when it beats the stored best.</summary>
    public static void RecordSolved(SettingsStore settings, string levelName, int moves)
    {
        var best = BestMoves(settings, levelName);
        if (best == 0 || moves < best) settings.SetInt(BestMovesKey(levelName), Math.Max(moves, 1));
    }

    /// <summary>Whether the player has been shown that every level of the list is solved.</summary>
    public static bool AllLevelsSolved(SettingsStore settings) => settings.GetInt(AllLevelsSolvedKey) == 1;

    public static void MarkAllLevelsSolved(SettingsStore settings) => settings.SetInt(AllLevelsSolvedKey, 1);
}
