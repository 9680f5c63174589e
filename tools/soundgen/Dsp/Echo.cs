namespace Pellix.SoundGen.Dsp;

/// <summary>Feedback delay whose repeats get softer and darker, like an echo off a far wall.</summary>
public static class Echo
{
    /// <summary>Returns only the repeats (wet), same length as the input.</summary>
    /// <param name="damping">0..1, how much each repeat loses its highs.</param>
    public static float[] Apply(float[] input, int sampleRate, double delaySeconds, double feedback, double damping)
    {
        var line = new float[Math.Max(1, (int)Math.Round(delaySeconds * sampleRate))];
        var output = new float[input.Length];
        double filtered = 0;
        int index = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float delayed = line[index];
            filtered = delayed * (1 - damping) + filtered * damping;
            line[index] = (float)(input[i] + filtered * feedback);
            index = (index + 1) % line.Length;
            output[i] = delayed;
        }
        return output;
    }
}
