using Pellix.Platform;

/// <summary>The sound effects of play, with a stream step whose pitch rises along the solved path.</summary>
public sealed class SoundManager : Component
{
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

    public void Initialize(int pathSize) { }

    public void PlayRotateSound() { }

    public void PlayCollideSound() { }

    public void PlayClickSound() { }

    public void PlayStreamNormalSound() { }

    public void PlayStreamLotusSound() { }

    public void PlayStreamEmptyBarrelSound() { }

    public void PlayWinSound() { }

    public void PlayLoseSound() { }
}
