using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The one music player of the program: the first one created survives every scene load and plays one
/// randomly chosen track, looping; players in scenes loaded later remove themselves.</summary>
public sealed class BackgroundMusic : Component
{
    private static BackgroundMusic? s_instance;

    internal AudioSource? m_audioSource;
    internal float m_volume = 0.7f;
    internal float m_initializeVolume = 0.4f;
    internal AudioClip[] m_musicClips = [];

    public static BackgroundMusic? Instance => s_instance;

    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = value;
            if (m_audioSource.IsAlive()) m_audioSource.Volume = value;
        }
    }

    protected override void OnCreate()
    {
        if (s_instance.IsAlive() && s_instance != this) { SceneObject.Destroy(); return; }
        s_instance = this;
        SceneObject.SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        if (s_instance == this) Initialize();
    }

    public void Initialize()
    {
        m_audioSource = GetComponent<AudioSource>();
        Volume = m_initializeVolume;
        PlayRandom();
    }

    public void PlayRandom() => Play(Engine.Random.Range(0, m_musicClips.Length));

    public void Play(int index)
    {
        if (!m_audioSource.IsAlive()) return;
        m_audioSource.Clip = m_musicClips[index];
        m_audioSource.Loop = true;
        m_audioSource.Play();
    }

    public void Play() => Play(0);
}
