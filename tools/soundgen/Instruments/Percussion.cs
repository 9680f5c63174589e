using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Instruments;

/// <summary>Short unpitched and lightly pitched hits, shared by the music and the game's effects.</summary>
public static class Percussion
{
    /// <summary>A soft, round kick: a sine that drops in pitch, with only a hint of beater noise.</summary>
    public static float[] Kick(int sampleRate, Rng rng)
    {
        var output = Signal.Silence(0.35, sampleRate);
        var click = Biquad.LowPass(sampleRate, 1800);
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            phase += (45 + 70 * Math.Exp(-t / 0.03)) / sampleRate;
            double body = Wave.Sine(phase) * Envelope.Strike(t, 0.002, 0.11);
            double beater = click.Process(rng.Noise()) * Envelope.Decay(t, 0.004);
            output[i] = (float)(body + 0.25 * beater);
        }
        return output;
    }

    /// <summary>A shaker grain: high-passed noise with a soft swell and quick fall.</summary>
    public static float[] Shaker(int sampleRate, Rng rng, double decay = 0.03)
    {
        var output = Signal.Silence(0.01 + decay * 5, sampleRate);
        var high = Biquad.HighPass(sampleRate, Math.Min(6500, sampleRate * 0.3));
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            output[i] = (float)(high.Process(rng.Noise()) * Envelope.Strike(t, 0.01, decay));
        }
        return output;
    }

    /// <summary>A wooden tick: a short resonant knock plus a faint metallic overtone and a click of noise.</summary>
    public static float[] Tick(int sampleRate, double frequency, Rng rng, double decay = 0.02)
    {
        var output = Signal.Silence(decay * 6, sampleRate);
        var edge = Biquad.BandPass(sampleRate, Math.Min(3500, sampleRate * 0.35), 1.2);
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            double knock = Wave.Sine(frequency * t) * Envelope.Strike(t, 0.0008, decay);
            double ring = Wave.Sine(frequency * 2.71 * t) * Envelope.Strike(t, 0.0008, decay * 0.4);
            double noise = edge.Process(rng.Noise()) * Envelope.Decay(t, 0.003);
            output[i] = (float)(knock + 0.3 * ring + 0.5 * noise);
        }
        return output;
    }

    /// <summary>A water drop: a sine whose pitch jumps upward as the bubble's cavity closes.</summary>
    /// <param name="rise">How far the pitch climbs (ratio) by the end of the sweep.</param>
    public static float[] Drop(int sampleRate, double frequency, double rise = 2.2, double decay = 0.035, double sweep = 0.015)
    {
        var output = Signal.Silence(0.01 + decay * 6, sampleRate);
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            phase += frequency * (1 + (rise - 1) * (1 - Math.Exp(-t / sweep))) / sampleRate;
            output[i] = (float)(Wave.Sine(phase) * Envelope.Strike(t, 0.0015, decay));
        }
        return output;
    }

    /// <summary>Air or water noise swept through a band-pass: a swish, splash or gurgle depending on range and shape.</summary>
    public static float[] Noise(int sampleRate, double seconds, double fromHz, double toHz, double q, Func<double, double> envelope, Rng rng)
    {
        var output = Signal.Silence(seconds, sampleRate);
        var band = Biquad.BandPass(sampleRate, fromHz, q);
        for (int i = 0; i < output.Length; i++)
        {
            double progress = (double)i / output.Length;
            // Sweep on a log scale, which is how pitch is heard.
            if (i % 8 == 0) band.Tune(fromHz * Math.Pow(toHz / fromHz, progress), q);
            output[i] = (float)(band.Process(rng.Noise()) * envelope((double)i / sampleRate));
        }
        return output;
    }
}
