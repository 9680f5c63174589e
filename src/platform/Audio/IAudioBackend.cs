namespace Pellix.Platform;

/// <summary>The sound device, as the host provides it. Without one the game is silent.</summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> for <paramref name="source"/>; a one-shot plays on top of what the source plays.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot);

    void Stop(AudioSource source);

    /// <summary>Changes the volume of what the source plays now (not of one-shots already playing).</summary>
    void SetVolume(AudioSource source, float volume);

    void SetListenerVolume(float volume);
}
