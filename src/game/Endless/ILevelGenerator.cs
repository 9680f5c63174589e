using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Endless;

/// <summary>Makes a level of a grade from a seed; the same seed and grade always give the same level.</summary>
public interface ILevelGenerator
{
    LevelData Generate(int seed, LevelGrade grade);
}
