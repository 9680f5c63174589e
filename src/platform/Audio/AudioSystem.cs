namespace Pellix.Platform;

/// <summary>The global listener volume, the volume of each channel and the route to the sound device.</summary>
public sealed class AudioSystem
{
    private float m_listenerVolume = 1f;
    private readonly float[] m_channelVolumes = [1f, 1f];
    // Sources whose main clip may be sounding: a channel's new volume reaches them at once.
    private readonly HashSet<AudioSource> m_playing = new();

    private IAudioBackend? m_backend;

    /// <summary>The sound device; one attached later hears the listener volume set so far.</summary>
    public IAudioBackend? Backend
    {
        get => m_backend;
        set
        {
            m_backend = value;
            m_backend?.SetListenerVolume(MathF.Max(0f, m_listenerVolume));
        }
    }

    /// <summary>Scales every sound; 0 silences the game. Starts at 1 in every run.</summary>
    public float ListenerVolume
    {
        get => m_listenerVolume;
        set
        {
            m_listenerVolume = value;
            Backend?.SetListenerVolume(MathF.Max(0f, value));
        }
    }

    /// <summary>The volume, 0 to 1, that scales every source of <paramref name="channel"/>; 1 until set.</summary>
    public float GetChannelVolume(AudioChannel channel) => m_channelVolumes[(int)channel];

    /// <summary>Sets a channel's volume (clamped to 0 to 1); what its sources play now changes at once.</summary>
    public void SetChannelVolume(AudioChannel channel, float volume)
    {
        m_channelVolumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        foreach (var source in m_playing)
            if (source.Channel == channel) source.ApplyVolume();
    }

    internal void Started(AudioSource source) => m_playing.Add(source);

    internal void Stopped(AudioSource source) => m_playing.Remove(source);
}
