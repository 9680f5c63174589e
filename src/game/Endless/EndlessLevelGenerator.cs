using Pellix.Puzzle.Generation;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Endless;

/// <summary>Endless levels: as hard as the end of the shipped list, the whole board full, a cross or two and, on
/// every other seed, a teleport pair.</summary>
public sealed class EndlessLevelGenerator : ILevelGenerator
{
    private readonly PuzzleGenerator m_generator = new();

    public static GenerationRecipe RecipeFor(int seed) =>
        new(PuzzleGenerator.BoardWidth, PuzzleGenerator.BoardHeight, (24, 32), 1 + seed % 2, seed % 3 != 0, 0.87, 14, 3, 3);

    public LevelData Generate(int seed) => LevelPuzzle.ToLevel(m_generator.Generate(RecipeFor(seed), seed));
}
