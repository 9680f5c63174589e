namespace Pellix.SoundGen.Dsp;

/// <summary>A small Schroeder/Freeverb-style room: parallel damped combs into series all-passes.</summary>
public static class Reverb
{
    // Mutually prime delays (tuned at 44.1 kHz) keep the echoes from lining up into a metallic ring.
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];

    /// <summary>Returns only the reverberated (wet) signal, same length as the input.</summary>
    /// <param name="roomSize">0..1, longer tail when larger.</param>
    /// <param name="damping">0..1, darker tail when larger.</param>
    public static float[] Apply(float[] input, int sampleRate, double roomSize, double damping)
    {
        double scale = sampleRate / 44100.0;
        double feedback = 0.7 + 0.28 * roomSize;
        double damp = 0.4 * damping;
        var combs = CombLengths.Select(n => new Comb(Math.Max(1, (int)(n * scale)), feedback, damp)).ToArray();
        var allPasses = AllPassLengths.Select(n => new AllPass(Math.Max(1, (int)(n * scale)))).ToArray();

        var output = new float[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            // Input gain as in Freeverb, so a wet level near 1 sits close to the dry level.
            double x = input[i] * 0.015, sum = 0;
            foreach (var comb in combs) sum += comb.Process(x);
            foreach (var allPass in allPasses) sum = allPass.Process(sum);
            output[i] = (float)(sum * 3);
        }
        return output;
    }

    private sealed class Comb(int length, double feedback, double damp)
    {
        private readonly double[] m_buffer = new double[length];
        private int m_index;
        private double m_filtered;

        public double Process(double x)
        {
            double y = m_buffer[m_index];
            m_filtered = y * (1 - damp) + m_filtered * damp;
            m_buffer[m_index] = x + m_filtered * feedback;
            m_index = (m_index + 1) % m_buffer.Length;
            return y;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly double[] m_buffer = new double[length];
        private int m_index;

        public double Process(double x)
        {
            double delayed = m_buffer[m_index];
            m_buffer[m_index] = x + delayed * 0.5;
            m_index = (m_index + 1) % m_buffer.Length;
            return delayed - x;
        }
    }
}
