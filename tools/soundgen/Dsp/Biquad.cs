namespace Pellix.SoundGen.Dsp;

/// <summary>Two-pole filter (the common "audio EQ cookbook" designs). Frequency may be changed while running.</summary>
public sealed class Biquad
{
    private readonly int m_sampleRate;
    private double m_b0, m_b1, m_b2, m_a1, m_a2;
    private double m_x1, m_x2, m_y1, m_y2;

    private Biquad(int sampleRate) => m_sampleRate = sampleRate;

    public enum Kind { LowPass, HighPass, BandPass }

    public Kind Type { get; private set; }

    public static Biquad LowPass(int sampleRate, double frequency, double q = 0.707) => Create(sampleRate, Kind.LowPass, frequency, q);
    public static Biquad HighPass(int sampleRate, double frequency, double q = 0.707) => Create(sampleRate, Kind.HighPass, frequency, q);
    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public static Biquad BandPass(int sampleRate, double frequency, double q = 1.0) => Create(sampleRate, Kind.BandPass, frequency, q);

    private static Biquad Create(int sampleRate, Kind kind, double frequency, double q)
    {
        var filter = new Biquad(sampleRate) { Type = kind };
        filter.Tune(frequency, q);
        return filter;
    }

    /// <summary>Moves the filter; state is kept so sweeps stay smooth.</summary>
    public void Tune(double frequency, double q)
    {
        // Keep clear of Nyquist where the design breaks down.
        double f = Math.Clamp(frequency, 10, m_sampleRate * 0.45);
        double w = 2 * Math.PI * f / m_sampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha;
        (double b0, double b1, double b2) = Type switch
        {
            Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        m_b0 = b0 / a0; m_b1 = b1 / a0; m_b2 = b2 / a0;
        m_a1 = -2 * cos / a0; m_a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        double y = m_b0 * x + m_b1 * m_x1 + m_b2 * m_x2 - m_a1 * m_y1 - m_a2 * m_y2;
        m_x2 = m_x1; m_x1 = x;
        m_y2 = m_y1; m_y1 = y;
        return (float)y;
    }

    /// <summary>Filters a whole buffer in place.</summary>
    public float[] Apply(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Process(samples[i]);
        return samples;
    }
}
