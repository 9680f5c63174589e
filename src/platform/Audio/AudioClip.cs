namespace Pellix.Platform;

/// <summary>A sound: mono samples in -1..1 at a sample rate. Clips are made by the project (synthesised or generated files).</summary>
public sealed class AudioClip : EngineObject
{
    private Func<float[]>? m_decode;
    private float[]? m_samples;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        m_samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="decode"/> makes when they are
    /// first asked for.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> decode)
    {
        Name = name;
        m_decode = decode;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
    }

    /// <summary>The samples, decoded on first use.</summary>
    public float[] Samples
    {
        get
        {
            if (m_samples is null)
            {
                m_samples = m_decode!();
                m_decode = null;
            }
            return m_samples;
        }
    }

    public int SampleCount { get; }
    public int SampleRate { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => SampleRate > 0 ? (float)SampleCount / SampleRate : 0f;
}
