namespace Pellix.Platform;

/// <summary>A sound: mono samples in -1..1 at a sample rate. Clips are made by the project (synthesised or generated files).</summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public float[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => SampleRate > 0 ? (float)Samples.Length / SampleRate : 0f;
}
