using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>A plucked string (Karplus-Strong): a burst of noise circulating in a tuned, slightly lossy delay loop.</summary>
public static class Pluck
{
    private const double Release = 0.08;

    /// <param name="held">Seconds before the string is damped.</param>
    /// <param name="brightness">0..1: how much treble the pick puts in.</param>
    /// <param name="decay">Seconds for an undamped string to fall by 60 dB.</param>
    public static float[] Render(int sampleRate, double frequency, double held, double brightness, double decay, Rng rng)
    {
        double period = sampleRate / frequency;
        // The averaging filter adds half a sample; an all-pass supplies the remaining fraction (kept in 0.1..1.1
        // for a flat delay), so the string is in tune at any pitch.
        int length = Math.Max(2, (int)Math.Floor(period - 0.6));
        double fraction = period - 0.5 - length;
        double allPass = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(10, -3 / (decay * frequency));

        var loop = Excite(length, brightness, rng);
        var output = new float[Signal.ToSamples(held + Release, sampleRate)];
        double previous = 0, allPassIn = 0, allPassOut = 0;
        int index = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double y = loop[index];
            double averaged = 0.5 * (y + previous);
            previous = y;
            allPassOut = allPass * averaged + allPassIn - allPass * allPassOut;
            allPassIn = averaged;
            loop[index] = allPassOut * loss;
            index = (index + 1) % length;

            double t = (double)i / sampleRate;
            output[i] = (float)(y * Envelope.Rise(t, 0.002) * (1 - Envelope.Rise(t - held, Release)));
        }
        return output;
    }

    /// <summary>One period of smoothed noise: the shape of the pick. Less smoothing means a brighter pluck.</summary>
    private static double[] Excite(int length, double brightness, Rng rng)
    {
        var burst = new double[length];
        double smoothing = 0.08 + 0.9 * Math.Clamp(brightness, 0, 1), state = 0;
        for (int i = 0; i < length; i++) burst[i] = state += smoothing * (rng.Noise() - state);

        // No DC, unit peak: a DC offset would otherwise ring on as a slow thump.
        double mean = burst.Average();
        double peak = burst.Max(v => Math.Abs(v - mean));
        for (int i = 0; i < length; i++) burst[i] = (burst[i] - mean) / (peak > 0 ? peak : 1);
        return burst;
    }
}
