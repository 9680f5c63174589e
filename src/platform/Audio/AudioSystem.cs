namespace Pellix.Platform;

/// <summary>The global listener volume and the route to the sound device.</summary>
public sealed class AudioSystem
{
    private float m_listenerVolume = 1f;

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
}
