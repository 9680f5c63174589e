using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Endless;

/// <summary>Endless levels: the whole board, made to the grade the player chose.</summary>
public sealed class EndlessLevelGenerator : ILevelGenerator
{
    private readonly GradedGenerator m_generator = new();

    public LevelData Generate(int seed, LevelGrade grade) => LevelPuzzle.ToLevel(m_generator.Generate(grade, seed).Made);
}
