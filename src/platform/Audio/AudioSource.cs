namespace Pellix.Platform;

/// <summary>Plays clips: one main clip (optionally looping) and any number of one-shots on top.</summary>
public sealed class AudioSource : Component
{
    private float m_volume = 1f;
    private double m_playingUntil = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;

    /// <summary>Whose volume setting scales this source: effects unless set.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>The source's own volume, 0 to 1; the device hears it scaled by the channel's volume.</summary>
    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>True while the main clip plays (looping clips until stopped), by the engine's real-time clock.</summary>
    public bool IsPlaying => Loop ? m_playingUntil == double.PositiveInfinity : Engine.Time.UnscaledTime < m_playingUntil;

    public void Play()
    {
        if (Clip is null) return;
        m_playingUntil = Loop ? double.PositiveInfinity : Engine.Time.UnscaledTime + Clip.Length / MathF.Max(0.01f, Pitch);
        Engine.Audio.Started(this);
        Backend?.Play(this, Clip, HeardVolume, Pitch, Loop, oneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        Backend?.Play(this, clip, HeardVolume * volumeScale, Pitch, loop: false, oneShot: true);
    }

    public void Stop()
    {
        m_playingUntil = double.NegativeInfinity;
        Engine.Audio.Stopped(this);
        Backend?.Stop(this);
    }

    internal void ApplyVolume() => Backend?.SetVolume(this, HeardVolume);

    protected internal override void OnDestroy()
    {
        Engine.Audio.Stopped(this);
        Backend?.Stop(this);
    }

    private float HeardVolume => m_volume * Engine.Audio.GetChannelVolume(Channel);

    private IAudioBackend? Backend => Engine.Audio.Backend;
}
