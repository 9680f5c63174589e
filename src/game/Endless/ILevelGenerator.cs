using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Endless;

/// <summary>Makes a level from a seed; the same seed always gives the same level.</summary>
public interface ILevelGenerator
{
    LevelData Generate(int seed);
}
