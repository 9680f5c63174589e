namespace Pellix.Platform;

/// <summary>The global listener volume and the route to the sound device.</summary>
public sealed class AudioSystem
{
    private float m_listenerVolume = 1f;

    public IAudioBackend? Backend { get; set; }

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
}
