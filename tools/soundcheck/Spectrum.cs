namespace Pellix.SoundCheck;

/// <summary>The magnitude spectrum of one Hann-windowed stretch of a recording, scaled so that a sine of amplitude
/// A peaks at A.</summary>
internal sealed class Spectrum
{
    private readonly double[] m_magnitudes;
    private readonly int m_sampleRate;
    private readonly int m_size;

    /// <param name="size">A power of two: the number of samples taken from <paramref name="start"/>.</param>
    public Spectrum(float[] samples, int start, int size, int sampleRate)
    {
        m_size = size;
        m_sampleRate = sampleRate;
        var real = new double[size];
        var imaginary = new double[size];
        for (var i = 0; i < size; i++)
        {
            var index = start + i;
            var sample = index >= 0 && index < samples.Length ? samples[index] : 0f;
            real[i] = sample * 0.5 * (1 - Math.Cos(2 * Math.PI * i / size));
        }
        Fourier.Transform(real, imaginary);
        m_magnitudes = new double[size / 2];
        // The Hann window halves the sum; a one-sided spectrum doubles it back.
        for (var k = 0; k < size / 2; k++)
            m_magnitudes[k] = Math.Sqrt(real[k] * real[k] + imaginary[k] * imaginary[k]) * 4 / size;
    }

    /// <summary>The strongest peak between two frequencies: its frequency, refined between bins, and amplitude.</summary>
    public (double Frequency, double Amplitude) Peak(double lowHz, double highHz)
    {
        var binHz = (double)m_sampleRate / m_size;
        var low = Math.Max(1, (int)(lowHz / binHz));
        var high = Math.Min(m_magnitudes.Length - 2, (int)(highHz / binHz));
        var best = low;
        for (var k = low; k <= high; k++)
            if (m_magnitudes[k] > m_magnitudes[best]) best = k;
        // A parabola through the log magnitudes of the peak bin and its neighbours finds the true frequency.
        double a = Math.Log(m_magnitudes[best - 1] + 1e-12), b = Math.Log(m_magnitudes[best] + 1e-12), c = Math.Log(m_magnitudes[best + 1] + 1e-12);
        var denominator = a - 2 * b + c;
        var offset = denominator == 0 ? 0 : 0.5 * (a - c) / denominator;
        return ((best + offset) * binHz, m_magnitudes[best]);
    }
}
