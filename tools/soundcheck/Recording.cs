using Pellix.Platform;

namespace Pellix.SoundCheck;

/// <summary>A recording of the game's output, measured in 20 ms frames.</summary>
internal sealed class Recording(AudioClip clip)
{
    private const double FrameSeconds = 0.02;

    public int SampleRate => clip.SampleRate;
    public float[] Samples => clip.Samples;
    public double Seconds => (double)clip.Samples.Length / clip.SampleRate;

    public static Recording Read(string path) => new(WavFile.Read(path));

    /// <summary>The loudest 20 ms between two times, in dBFS (RMS).</summary>
    public double LoudestDb(double from, double to) => FrameLevels(from, to).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>The median 20 ms level between two times, in dBFS: the bed the music lays under the effects.</summary>
    public double MedianDb(double from, double to)
    {
        var levels = FrameLevels(from, to).Order().ToArray();
        return levels.Length == 0 ? double.NegativeInfinity : levels[levels.Length / 2];
    }

    public int ToSample(double seconds) => (int)Math.Round(seconds * clip.SampleRate);

    private IEnumerable<double> FrameLevels(double from, double to)
    {
        var frame = ToSample(FrameSeconds);
        var end = Math.Min(ToSample(to), clip.Samples.Length);
        for (var start = Math.Max(0, ToSample(from)); start + frame <= end; start += frame)
        {
            double sum = 0;
            for (var i = start; i < start + frame; i++) sum += clip.Samples[i] * (double)clip.Samples[i];
            yield return 10 * Math.Log10(sum / frame + 1e-20);
        }
    }
}
