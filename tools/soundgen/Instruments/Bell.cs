using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>One sine component of a struck tone: frequency ratio to the fundamental, level, and decay relative to it.</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double Decay);

/// <summary>Struck tones built from decaying partials (additive synthesis).</summary>
public static class Bell
{
    /// <summary>Near-harmonic, soft: a wine-glass or celesta.</summary>
    public static readonly Partial[] Glass =
        [new(1, 1, 1), new(2.0, 0.32, 0.55), new(3.01, 0.12, 0.35), new(4.2, 0.06, 0.2), new(5.43, 0.04, 0.12)];

    /// <summary>Inharmonic partials of a free bar: a bright chime.</summary>
    public static readonly Partial[] Chime =
        [new(1, 1, 1), new(2.76, 0.45, 0.45), new(5.40, 0.22, 0.22), new(8.93, 0.1, 0.1)];

    /// <summary>A tuned wooden bar: fundamental with a quick, high overtone.</summary>
    public static readonly Partial[] Mallet =
        [new(1, 1, 1), new(3.93, 0.28, 0.18), new(9.7, 0.07, 0.05)];

    /// <param name="seconds">Rendered length; the tail is faded to silence by then.</param>
    /// <param name="decay">1/e decay time of the fundamental; each partial scales it by its own factor.</param>
    public static float[] Render(int sampleRate, double frequency, double seconds, Partial[] partials, double decay, double attack = 0.003)
    {
        var output = Signal.Silence(seconds, sampleRate);
        foreach (var partial in partials)
        {
            double f = frequency * partial.Ratio;
            // Partials above Nyquist would fold back as out-of-tune whistles.
            if (f > sampleRate * 0.45) continue;
            double step = f / sampleRate, phase = 0;
            for (int i = 0; i < output.Length; i++, phase += step)
            {
                double t = (double)i / sampleRate;
                output[i] += (float)(partial.Amplitude * Wave.Sine(phase) * Envelope.Strike(t, attack, decay * partial.Decay));
            }
        }
        return Signal.FadeOut(output, Math.Min(0.05, seconds / 4), sampleRate);
    }
}
