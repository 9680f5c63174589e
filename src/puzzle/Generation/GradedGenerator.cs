using Pellix.Puzzle.Reasoning;

namespace Pellix.Puzzle.Generation;

/// <summary>Makes a level of a wanted grade from a seed (the same seed, recipe and grade give the same level): draws
/// levels from the recipe and climbs each towards the grade (<see cref="GradeClimber"/>) until one reaches it.</summary>
public sealed class GradedGenerator
{
    private const int Draws = 120;
    // Draw n of seed s is made from seed s × stride + n, so that a change in the number of draws leaves every draw as it was.
    private const int DrawSeedStride = 1000;

    // Draws are tried a batch at a time, one per core; the first of a batch to reach the grade wins whichever ends
    // first, so the level is the same however many cores there are.
    private readonly GradeClimber[] m_climbers;

    public GradedGenerator() : this(Math.Clamp(Environment.ProcessorCount / 2, 1, 4)) { }

    /// <summary>A generator trying <paramref name="climbers"/> draws at a time (1 to 4, which divide the draws).</summary>
    internal GradedGenerator(int climbers) => m_climbers = Enumerable.Range(0, climbers).Select(_ => new GradeClimber()).ToArray();

    /// <summary>A full board for <paramref name="grade"/>, as endless play and the daily puzzle ask: longer routes and
    /// crosses from the third grade on, every other seed a teleport pair. The hardest grades climb fastest from routes
    /// of middle length, which leave the most room for pieces that interlock with them.</summary>
    public static GenerationRecipe RecipeFor(LevelGrade grade, int seed)
    {
        var g = Math.Clamp(grade.Value, LevelGrade.Easiest, LevelGrade.Hardest);
        var route = g >= 5 ? (18, 24) : (12 + 2 * g, 18 + 2 * g);
        return new GenerationRecipe(PuzzleGenerator.BoardWidth, PuzzleGenerator.BoardHeight, route,
            g < 3 ? 0 : 1 + seed % 2, seed % 2 == 0, 0.88, 8 + g, 3, 3);
    }

    /// <summary>A level of <paramref name="grade"/> on the whole board, from <paramref name="seed"/>.</summary>
    public GradedLevel Generate(LevelGrade grade, int seed) => Generate(RecipeFor(grade, seed), grade, seed);

    /// <summary>A level to <paramref name="recipe"/> of <paramref name="grade"/>, or, when no draw reaches it, of the
    /// grade closest below.</summary>
    public GradedLevel Generate(GenerationRecipe recipe, LevelGrade grade, int seed)
    {
        GradedLevel? closest = null;
        var batch = new GradedLevel?[m_climbers.Length];
        for (var first = 0; first < Draws; first += batch.Length)
        {
            // Once a draw reaches the grade, the later draws of the batch stop: an earlier one would win over them
            // anyway, so the level is the same whenever they stop. Without a winner every draw runs to its end.
            var winner = int.MaxValue;
            Parallel.For(0, batch.Length, i =>
            {
                batch[i] = m_climbers[i].Draw(recipe, grade.Value, seed * DrawSeedStride + first + i, () => Volatile.Read(ref winner) < i);
                if (batch[i]?.Grade == grade) InterlockedMin(ref winner, i);
            });
            foreach (var climbed in batch)
            {
                if (climbed is null) continue;
                if (climbed.Grade == grade) return climbed;
                if (climbed.Grade.Value < grade.Value && (closest is null || climbed.Reasoning.Effort > closest.Reasoning.Effort)) closest = climbed;
            }
        }
        return closest ?? throw new InvalidOperationException($"No level of grade {grade} could be made for {recipe} from seed {seed}.");
    }

    private static void InterlockedMin(ref int target, int value)
    {
        var seen = Volatile.Read(ref target);
        while (value < seen)
        {
            var before = Interlocked.CompareExchange(ref target, value, seen);
            if (before == seen) return;
            seen = before;
        }
    }

}
