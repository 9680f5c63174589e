using Pellix.Platform;

/// <summary>The sound effects of play, with a stream step whose pitch rises along the solved path.</summary>
/// <remarks>Every effect plays once on top of whatever its source is playing; the sources' own clips stay as they are.</remarks>
public sealed class SoundManager : Component
{
    private const float RefusalVolume = 0.35f;
    private const int StreamNormalIndex = 0;
    private const int StreamLotusIndex = 1;
    private const int StreamEmptyBarrelIndex = 2;

    internal AudioSource? m_audioSource;
    internal AudioSource? m_stramAudioSource;
    internal float m_pitchIncreaseFactor = 0.1f;
    internal float m_maxPitch = 2.5f;
    internal AudioClip?[] m_rotateSounds = [];
    internal AudioClip?[] m_collideSounds = [];
    internal AudioClip? m_clickSound;

    /// <summary>Entry 0: normal stream step; entry 1: lotus collected; entry 2: empty barrel reached.</summary>
    internal AudioClip?[] m_streamSounds = [];
    internal AudioClip? m_winSound;
    internal AudioClip? m_loseSound;

    /// <summary>True while a stream is run to its end at once: its steps and flowers, all in one frame, are not heard
    /// one on top of another; the barrel filling still is.</summary>
    public bool IsSkippingStream { get; set; }

    /// <summary>Spreads the pitch steps so that a path of <paramref name="pathSize"/> steps stays below the ceiling;
    /// a short path keeps the configured step.</summary>
    public void Initialize(int pathSize)
    {
        if (!m_stramAudioSource.IsAlive()) return;
        var step = (m_maxPitch - m_stramAudioSource.Pitch) / pathSize;
        // Written as a comparison so that the undefined step of an empty path (0 / 0) keeps the factor too.
        if (step < m_pitchIncreaseFactor) m_pitchIncreaseFactor = step;
    }

    public void PlayRotateSound() => PlayOnce(m_audioSource, PickRandom(m_rotateSounds));

    public void PlayCollideSound() => PlayOnce(m_audioSource, PickRandom(m_collideSounds));

    public void PlayClickSound() => PlayOnce(m_audioSource, m_clickSound);

    /// <summary>A tap that does nothing, as on a locked pipe: the click, quietly, so it reads as refused and not as a turn.</summary>
    public void PlayRefusalSound()
    {
        if (m_audioSource.IsAlive()) m_audioSource.PlayOneShot(m_clickSound, RefusalVolume);
    }

    /// <summary>One step of the stream; the next one sounds a little higher.</summary>
    public void PlayStreamNormalSound()
    {
        if (!m_stramAudioSource.IsAlive() || IsSkippingStream) return;
        m_stramAudioSource.PlayOneShot(StreamSound(StreamNormalIndex));
        m_stramAudioSource.Pitch += m_pitchIncreaseFactor;
    }

    public void PlayStreamLotusSound()
    {
        if (!IsSkippingStream) PlayOnce(m_audioSource, StreamSound(StreamLotusIndex));
    }

    public void PlayStreamEmptyBarrelSound() => PlayOnce(m_audioSource, StreamSound(StreamEmptyBarrelIndex));

    public void PlayWinSound() => PlayOnce(m_audioSource, m_winSound);

    public void PlayLoseSound() => PlayOnce(m_audioSource, m_loseSound);

    private AudioClip? StreamSound(int index) => index < m_streamSounds.Length ? m_streamSounds[index] : null;

    private AudioClip? PickRandom(AudioClip?[] clips) =>
        clips.Length == 0 ? null : clips[Engine.Random.Range(0, clips.Length)];

    private static void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (source.IsAlive()) source.PlayOneShot(clip);
    }
}
