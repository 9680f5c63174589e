using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>A warm sustained tone: detuned saws (gently beating, like a small string section) under a slowly breathing low-pass.</summary>
public static class Pad
{
    private static readonly double[] DetuneCents = [-7, 0, 6];

    /// <param name="held">Seconds the note is held; the release follows.</param>
    /// <param name="cutoff">Centre of the low-pass, Hz: lower is darker.</param>
    public static float[] Render(int sampleRate, double frequency, double held, double attack, double release, double cutoff, Rng rng)
    {
        var output = Signal.Silence(held + release, sampleRate);
        var phases = DetuneCents.Select(_ => rng.Next()).ToArray();
        var steps = DetuneCents.Select(c => frequency * Math.Pow(2, c / 1200) / sampleRate).ToArray();
        double lfoPhase = rng.Next(), subPhase = 0;
        var filter = Biquad.LowPass(sampleRate, cutoff, 0.8);

        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            // Re-tune every few samples: slow enough to be cheap, fast enough to be smooth.
            if (i % 16 == 0) filter.Tune(cutoff * (1 + 0.25 * Wave.Sine(lfoPhase + t * 0.13)), 0.8);

            double saws = 0;
            for (int v = 0; v < phases.Length; v++)
            {
                saws += Wave.Saw(phases[v], steps[v]);
                phases[v] += steps[v];
            }
            double body = saws / phases.Length + 0.6 * Wave.Sine(subPhase);
            subPhase += steps[1];

            double level = Envelope.Adsr(t, held, attack, 1.5, 0.8, release);
            output[i] = (float)(filter.Process((float)body) * level);
        }
        return output;
    }
}
