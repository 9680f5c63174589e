using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>A breathy, nearly pure tone with delayed vibrato: soft enough to carry a sad phrase without sounding harsh.</summary>
public static class Flute
{
    /// <param name="droopCents">How far the pitch sags by the end of the note (a sigh); 0 keeps it steady.</param>
    public static float[] Render(int sampleRate, double frequency, double held, double release, double droopCents, Rng rng)
    {
        var output = Signal.Silence(held + release, sampleRate);
        var breath = Biquad.BandPass(sampleRate, frequency * 2, 2);
        double phase = 0, length = held + release;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            double vibrato = 0.004 * Envelope.Rise(t - 0.15, 0.2) * Wave.Sine(5 * t);
            double droop = Math.Pow(2, -droopCents / 1200 * Envelope.Rise(t, length));
            phase += frequency * droop * (1 + vibrato) / sampleRate;
            double tone = Wave.Sine(phase) + 0.2 * Wave.Sine(2 * phase) + 0.05 * Wave.Sine(3 * phase);
            double air = breath.Process(rng.Noise()) * 0.15;
            output[i] = (float)((tone + air) * Envelope.Adsr(t, held, 0.04, 0.3, 0.7, release));
        }
        return output;
    }
}
