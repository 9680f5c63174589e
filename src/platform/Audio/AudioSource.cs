namespace Pellix.Platform;

/// <summary>Plays clips: one main clip (optionally looping) and any number of one-shots on top.</summary>
public sealed class AudioSource : Component
{
    private float m_volume = 1f;
    private double m_playingUntil = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;

    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = Math.Clamp(value, 0f, 1f);
            Backend?.SetVolume(this, m_volume);
        }
    }

    /// <summary>True while the main clip plays (looping clips until stopped), by the engine's real-time clock.</summary>
    public bool IsPlaying => Loop ? m_playingUntil == double.PositiveInfinity : Engine.Time.UnscaledTime < m_playingUntil;

    public void Play()
    {
        if (Clip is null) return;
        m_playingUntil = Loop ? double.PositiveInfinity : Engine.Time.UnscaledTime + Clip.Length / MathF.Max(0.01f, Pitch);
        Backend?.Play(this, Clip, m_volume, Pitch, Loop, oneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        Backend?.Play(this, clip, m_volume * volumeScale, Pitch, loop: false, oneShot: true);
    }

    public void Stop()
    {
        m_playingUntil = double.NegativeInfinity;
        Backend?.Stop(this);
    }

    protected internal override void OnDestroy() => Backend?.Stop(this);

    private IAudioBackend? Backend => Engine.Audio.Backend;
}
