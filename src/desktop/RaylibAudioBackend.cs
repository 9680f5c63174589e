using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Plays the engine's clips on raylib's sound device. Each clip becomes one sound; every source plays its
/// main clip on an alias of it (so pitch and volume are its own), and one-shots take aliases from a small pool per
/// clip. raylib sounds do not loop, so <see cref="Update"/> restarts looping ones when they end.</summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int OneShotVoicesPerClip = 8;

    private readonly Dictionary<AudioClip, ClipSounds> m_clips = new();
    private readonly Dictionary<AudioSource, Voice> m_mainVoices = new();

    /// <summary>True while a looping sound plays: the host must keep calling <see cref="Update"/> even when idle.</summary>
    public bool HasLoopingSounds
    {
        get
        {
            foreach (var voice in m_mainVoices.Values)
                if (voice.Loop) return true;
            return false;
        }
    }

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot)
    {
        var sounds = SoundsFor(clip);
        if (sounds is null) return;
        Sound sound;
        if (oneShot) sound = sounds.TakeOneShotVoice(source);
        else
        {
            if (!m_mainVoices.TryGetValue(source, out var voice) || voice.Clip != clip)
            {
                if (voice is not null) Raylib.UnloadSoundAlias(voice.Sound);
                voice = new Voice(clip, Raylib.LoadSoundAlias(sounds.Sound));
                m_mainVoices[source] = voice;
            }
            voice.Loop = loop;
            sound = voice.Sound;
        }
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, MathF.Max(0.01f, pitch));
        Raylib.PlaySound(sound);
    }

    public void Stop(AudioSource source)
    {
        if (m_mainVoices.Remove(source, out var voice))
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
        foreach (var sounds in m_clips.Values) sounds.StopOneShots(source);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (m_mainVoices.TryGetValue(source, out var voice)) Raylib.SetSoundVolume(voice.Sound, volume);
    }

    public void SetListenerVolume(float volume) => Raylib.SetMasterVolume(volume);

    /// <summary>Restarts looping sounds that reached their end; once per frame.</summary>
    public void Update()
    {
        foreach (var voice in m_mainVoices.Values)
            if (voice.Loop && !Raylib.IsSoundPlaying(voice.Sound)) Raylib.PlaySound(voice.Sound);
    }

    public void Dispose()
    {
        foreach (var voice in m_mainVoices.Values) Raylib.UnloadSoundAlias(voice.Sound);
        m_mainVoices.Clear();
        foreach (var sounds in m_clips.Values) sounds.Dispose();
        m_clips.Clear();
    }

    private ClipSounds? SoundsFor(AudioClip clip)
    {
        if (m_clips.TryGetValue(clip, out var sounds)) return sounds;
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0) return null;
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            // raylib converts the wave to the device's format and keeps its own copy.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds = new ClipSounds(sound);
        m_clips[clip] = sounds;
        return sounds;
    }

    private sealed class Voice(AudioClip clip, Sound sound)
    {
        public AudioClip Clip { get; } = clip;
        public Sound Sound { get; } = sound;
        public bool Loop { get; set; }
    }

    /// <summary>One clip's sound and its pool of one-shot aliases, each remembering which source played it last.</summary>
    private sealed class ClipSounds(Sound sound) : IDisposable
    {
        private readonly List<(Sound Alias, AudioSource Owner)> m_oneShots = new();
        private int m_next;

        public Sound Sound { get; } = sound;

        public Sound TakeOneShotVoice(AudioSource owner)
        {
            for (var i = 0; i < m_oneShots.Count; i++)
            {
                if (Raylib.IsSoundPlaying(m_oneShots[i].Alias)) continue;
                m_oneShots[i] = (m_oneShots[i].Alias, owner);
                return m_oneShots[i].Alias;
            }
            if (m_oneShots.Count < OneShotVoicesPerClip)
            {
                var alias = Raylib.LoadSoundAlias(Sound);
                m_oneShots.Add((alias, owner));
                return alias;
            }
            // Every voice is busy: cut off the one that started longest ago.
            var oldest = m_next;
            m_next = (m_next + 1) % m_oneShots.Count;
            m_oneShots[oldest] = (m_oneShots[oldest].Alias, owner);
            return m_oneShots[oldest].Alias;
        }

        public void StopOneShots(AudioSource owner)
        {
            foreach (var (alias, playedBy) in m_oneShots)
                if (playedBy == owner) Raylib.StopSound(alias);
        }

        public void Dispose()
        {
            foreach (var (alias, _) in m_oneShots) Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(Sound);
        }
    }
}
