namespace Pellix.Platform;

/// <summary>Seedable uniform random numbers; every random choice of the game comes from here.</summary>
public sealed class RandomSource
{
    private readonly Random m_random;

    public RandomSource(int seed) => m_random = new Random(seed);

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : m_random.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (float)m_random.NextDouble() * (max - min);
}
