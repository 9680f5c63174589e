/*
 * Plays sources on the music and effects channels of a fresh Engine and checks which volume
 * reaches the audio device when PlayerPreferences changes or applies a channel volume. The
 * constructor puts a VolumeRecorder in place as the backend before a test body runs, so the
 * assertions can read back what the engine sent. The expected figure is the source's own volume
 * times the channel's percentage over 100. xUnit builds a new instance for each test, so settings
 * and recordings do not carry over.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Preferences;

namespace Pellix.Tests.Preferences;

public sealed class ChannelVolumeTests
{
    private readonly Engine m_engine = new();
    private readonly VolumeRecorder m_device = new();

    public ChannelVolumeTests() => m_engine.Audio.Backend = m_device;

    private AudioSource Source(AudioChannel channel, float volume)
    {
        var source = new SceneObject(channel.ToString()).AddComponent<AudioSource>();
        source.Channel = channel;
        source.Volume = volume;
        source.Clip = new AudioClip("tune", new float[22050], 22050);
        return source;
    }

    [Fact]
    public void Lowering_the_music_lowers_the_playing_tune_at_once_and_leaves_the_effects()
    {
        var music = Source(AudioChannel.Music, 0.4f);
        music.Loop = true;
        music.Play();
        var effects = Source(AudioChannel.Effects, 1f);

        // The tune is already playing, so the setter alone must push the new level to the device:
        // 0.4 × 50 / 100 = 0.2, with no call to ApplyAll.
        new PlayerPreferences(m_engine).MusicVolume = 50;
        effects.PlayOneShot(effects.Clip);

        Assert.Equal(0.2f, m_device.Current[music], 3);
        Assert.Equal(1f, m_device.LastPlayed[effects], 3);
    }

    [Fact]
    public void Effects_volume_scales_one_shots_and_the_music_keeps_its_own()
    {
        var preferences = new PlayerPreferences(m_engine);
        preferences.EffectsVolume = 30;
        var effects = Source(AudioChannel.Effects, 0.5f);
        var music = Source(AudioChannel.Music, 0.4f);

        effects.PlayOneShot(effects.Clip);
        music.Play();

        // 0.5 × 30 / 100 = 0.15, while the music volume was not stored, counts as 100 and leaves
        // 0.4 as it was.
        Assert.Equal(0.15f, m_device.LastPlayed[effects], 3);
        Assert.Equal(0.4f, m_device.LastPlayed[music], 3);
    }

    [Theory]
    [InlineData(null, 100)]
    [InlineData(0, 0)]
    [InlineData(70, 70)]
    [InlineData(-20, 0)]
    [InlineData(250, 100)]
    public void A_stored_volume_is_read_within_0_to_100_and_applied_at_start(int? stored, int expected)
    {
        // Null leaves the key unset, which tests the default; the other values go straight into
        // the store, past the clamping setter.
        if (stored is { } value) m_engine.Settings.SetInt(PreferenceKeys.MusicVolume, value);

        var preferences = new PlayerPreferences(m_engine);
        preferences.ApplyAll();

        Assert.Equal(expected, preferences.MusicVolume);
        Assert.Equal(expected / 100f, m_engine.Audio.GetChannelVolume(AudioChannel.Music), 3);
    }

    [Fact]
    public void A_volume_set_is_stored_clamped()
    {
        var preferences = new PlayerPreferences(m_engine);
        preferences.EffectsVolume = 130;
        preferences.MusicVolume = -10;

        // Read from the store and not from the property, whose own clamping on reading would hide
        // an unclamped write.
        Assert.Equal(100, m_engine.Settings.GetInt(PreferenceKeys.EffectsVolume));
        Assert.Equal(0, m_engine.Settings.GetInt(PreferenceKeys.MusicVolume));
    }

    [Fact]
    public void The_sound_switch_is_left_alone()
    {
        m_engine.Audio.ListenerVolume = 0;
        var preferences = new PlayerPreferences(m_engine);
        preferences.MusicVolume = 40;
        preferences.ApplyAll();

        Assert.Equal(0, m_engine.Audio.ListenerVolume);
    }

    private sealed class VolumeRecorder : IAudioBackend
    {
        public Dictionary<AudioSource, float> LastPlayed { get; } = new();
        public Dictionary<AudioSource, float> Current { get; } = new();

        public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot)
        {
            LastPlayed[source] = volume;
            // A one-shot is noted in LastPlayed only, so Current holds the level of sources
            // started by a normal Play or changed through SetVolume, until Stop removes them.
            if (!oneShot) Current[source] = volume;
        }

        public void Stop(AudioSource source) => Current.Remove(source);
        public void SetVolume(AudioSource source, float volume) => Current[source] = volume;
        public void SetListenerVolume(float volume) { }
    }
}
