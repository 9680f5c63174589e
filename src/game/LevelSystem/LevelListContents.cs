namespace Pellix.Tavrosk.LevelSystem;

/// <summary>What a level list file says: level file names in play order, the starting index, the cycle count.</summary>
public sealed record LevelListContents(IReadOnlyList<string> Levels, int CurrentLevelIndex, int CycleCount);
