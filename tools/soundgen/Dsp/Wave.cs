namespace Pellix.SoundGen.Dsp;

/// <summary>Oscillator shapes as functions of phase in cycles (0..1).</summary>
public static class Wave
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    /// <summary>Sawtooth with PolyBLEP smoothing at the wrap, so it does not alias into hiss.</summary>
    /// <param name="increment">Phase advance per sample (frequency / sample rate).</param>
    public static double Saw(double phase, double increment)
    {
        double p = phase - Math.Floor(phase);
        return 2 * p - 1 - PolyBlep(p, increment);
    }

    private static double PolyBlep(double p, double dt)
    {
        if (p < dt)
        {
            double t = p / dt;
            return t + t - t * t - 1;
        }
        if (p > 1 - dt)
        {
            double t = (p - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
