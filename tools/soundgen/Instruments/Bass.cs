using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>A round, soft bass: a sine with a little second and third harmonic so it is heard on small speakers.</summary>
public static class Bass
{
    public static float[] Render(int sampleRate, double frequency, double held, double release = 0.25)
    {
        var output = Signal.Silence(held + release, sampleRate);
        double step = frequency / sampleRate;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate, phase = i * step;
            double tone = Wave.Sine(phase) + 0.3 * Wave.Sine(2 * phase) + 0.08 * Wave.Sine(3 * phase);
            output[i] = (float)(tone * Envelope.Adsr(t, held, 0.02, 0.7, 0.6, release));
        }
        return output;
    }
}
