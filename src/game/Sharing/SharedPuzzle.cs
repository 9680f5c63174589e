using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Sharing;

/// <summary>What a share code names: an endless level by its seed, or a whole level built in the editor.</summary>
public sealed record SharedPuzzle
{
    private SharedPuzzle(int? seed, LevelData? level)
    {
        Seed = seed;
        Level = level;
    }

    /// <summary>The endless seed, when the code names an endless level.</summary>
    public int? Seed { get; }

    /// <summary>The level itself, when the code carries one.</summary>
    public LevelData? Level { get; }

    public static SharedPuzzle OfSeed(int seed) => new(seed, null);

    public static SharedPuzzle OfLevel(LevelData level) => new(null, level);
}
