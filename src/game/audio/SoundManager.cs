using Pellix.Platform;

/// <summary>The sound effects of play. For now it holds the stream steps that the elements' animations ask for;
/// the level-play code fills in the rest (turns, collisions, lotus, win and loss, the rising stream pitch).</summary>
public sealed class SoundManager : Component
{
    internal AudioSource? m_audioSource;
    internal AudioSource? m_stramAudioSource;

    /// <summary>Entry 0: normal stream step; entry 1: lotus collected; entry 2: empty barrel reached.</summary>
    internal AudioClip?[] m_streamSounds = [];

    public void PlayStreamNormalSound() => PlayOnce(m_stramAudioSource, 0);

    public void PlayStreamEmptyBarrelSound() => PlayOnce(m_audioSource, 2);

    private void PlayOnce(AudioSource? source, int soundIndex)
    {
        if (source.IsAlive() && soundIndex < m_streamSounds.Length) source.PlayOneShot(m_streamSounds[soundIndex]);
    }
}
