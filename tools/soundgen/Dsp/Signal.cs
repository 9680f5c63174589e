namespace Pellix.SoundGen.Dsp;

/// <summary>Whole-buffer operations: allocation, mixing, levels and fades.</summary>
public static class Signal
{
    public static float[] Silence(double seconds, int sampleRate) => new float[(int)Math.Round(seconds * sampleRate)];

    public static int ToSamples(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at an offset; whatever runs past the end is dropped.</summary>
    public static void MixInto(float[] target, float[] source, int offset, double gain = 1)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int at = offset + i;
            if (at < 0) continue;
            if (at >= target.Length) break;
            target[at] += (float)(source[i] * gain);
        }
    }

    /// <summary>Like <see cref="MixInto"/>, but what runs past the end wraps to the start, so a looped track has no seam.</summary>
    public static void MixIntoLoop(float[] loop, float[] source, int offset, double gain = 1)
    {
        int start = ((offset % loop.Length) + loop.Length) % loop.Length;
        for (int i = 0; i < source.Length; i++) loop[(start + i) % loop.Length] += (float)(source[i] * gain);
    }

    /// <summary>Sums buffers of possibly different lengths, scaled.</summary>
    public static float[] Mix(params (float[] Samples, double Gain)[] parts)
    {
        var output = new float[parts.Max(p => p.Samples.Length)];
        foreach (var (samples, gain) in parts) MixInto(output, samples, 0, gain);
        return output;
    }

    /// <summary>
    /// Runs a time-dependent process (reverb, echo, filter) over a loop so that its tail carries over the seam:
    /// the loop is processed twice in a row and the second pass, which starts with the first pass's tail, is kept.
    /// </summary>
    public static float[] ProcessLoop(float[] loop, Func<float[], float[]> process)
    {
        var twice = new float[loop.Length * 2];
        loop.CopyTo(twice, 0);
        loop.CopyTo(twice, loop.Length);
        return process(twice)[loop.Length..];
    }

    public static float Peak(float[] samples) => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    /// <summary>Scales so the loudest sample sits at <paramref name="peakDb"/> dBFS.</summary>
    public static float[] Normalize(float[] samples, double peakDb)
    {
        float peak = Peak(samples);
        if (peak <= 0) return samples;
        float gain = (float)(Math.Pow(10, peakDb / 20) / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Scales to an average (RMS) level, but never so far that a peak rises above <paramref name="peakCeilingDb"/>.</summary>
    public static float[] NormalizeLoudness(float[] samples, double rmsDb, double peakCeilingDb)
    {
        double rms = Math.Sqrt(samples.Sum(s => (double)s * s) / Math.Max(1, samples.Length));
        float peak = Peak(samples);
        if (rms <= 0) return samples;
        double gain = Math.Min(Math.Pow(10, rmsDb / 20) / rms, Math.Pow(10, peakCeilingDb / 20) / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] * gain);
        return samples;
    }

    /// <summary>
    /// Rounds off only the loudest peaks (above <paramref name="knee"/> of full scale) so short attacks do not
    /// dictate the level of a whole track; everything below the knee is untouched.
    /// </summary>
    public static float[] SoftLimit(float[] samples, double knee)
    {
        Normalize(samples, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            double magnitude = Math.Abs(samples[i]);
            if (magnitude <= knee) continue;
            double rounded = knee + (1 - knee) * Math.Tanh((magnitude - knee) / (1 - knee));
            samples[i] = (float)(Math.Sign(samples[i]) * rounded);
        }
        return samples;
    }

    /// <summary>Smooth fade to silence over the last <paramref name="seconds"/>.</summary>
    public static float[] FadeOut(float[] samples, double seconds, int sampleRate)
    {
        int length = Math.Min(samples.Length, ToSamples(seconds, sampleRate));
        for (int i = 0; i < length; i++)
            samples[samples.Length - 1 - i] *= (float)Envelope.Rise(i, length);
        return samples;
    }
}
