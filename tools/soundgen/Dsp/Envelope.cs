namespace Pellix.SoundGen.Dsp;

/// <summary>Amplitude shapes over time in seconds. Ramps are raised-cosine so nothing starts or stops with a click.</summary>
public static class Envelope
{
    /// <summary>Smooth 0→1 ramp over <paramref name="length"/> seconds.</summary>
    public static double Rise(double t, double length)
    {
        if (t <= 0) return 0;
        if (t >= length) return 1;
        return 0.5 - 0.5 * Math.Cos(Math.PI * t / length);
    }

    /// <summary>Exponential decay that falls to 1/e after <paramref name="time"/> seconds.</summary>
    public static double Decay(double t, double time) => t <= 0 ? 1 : Math.Exp(-t / time);

    /// <summary>A struck sound: quick smooth attack, then exponential decay.</summary>
    public static double Strike(double t, double attack, double decay) => Rise(t, attack) * Decay(t - attack, decay);

    /// <summary>A held note: attack, decay to a sustain level, and a release that starts once the note is let go.</summary>
    public static double Adsr(double t, double held, double attack, double decay, double sustain, double release)
    {
        double level = t < attack ? Rise(t, attack) : sustain + (1 - sustain) * Decay(t - attack, decay);
        if (t <= held) return level;
        double atRelease = held < attack ? Rise(held, attack) : sustain + (1 - sustain) * Decay(held - attack, decay);
        return atRelease * (1 - Rise(t - held, release));
    }
}
