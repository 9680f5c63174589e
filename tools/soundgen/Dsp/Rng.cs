namespace Pellix.SoundGen.Dsp;

/// <summary>Seeded xorshift64* generator: our own so output never depends on the runtime's Random.</summary>
public sealed class Rng(ulong seed)
{
    private ulong m_state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public double Next()
    {
        m_state ^= m_state >> 12;
        m_state ^= m_state << 25;
        m_state ^= m_state >> 27;
        return ((m_state * 2685821657736338717UL) >> 11) * (1.0 / (1UL << 53));
    }

    public double Range(double min, double max) => min + (max - min) * Next();

    /// <summary>White noise sample in [-1, 1).</summary>
    public float Noise() => (float)(Next() * 2 - 1);

    public bool Chance(double probability) => Next() < probability;
}
