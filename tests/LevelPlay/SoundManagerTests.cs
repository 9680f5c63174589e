/*
 * Tests the sound manager alone, with a recording backend in place of a real device. Stream steps
 * play on their own source, whose pitch climbs by a factor that Initialize derives from the path
 * length, while the other clips use a second source at constant pitch. The engine has a fixed seed
 * so that random clip choices can be predicted.
 */
using Pellix.Platform;

namespace Pellix.Tests.LevelPlay;

public sealed class SoundManagerTests
{
    private readonly Engine m_engine = new(new EngineOptions { Seed = 7 });
    private readonly RecordingAudio m_audio = new();
    private readonly SoundManager m_sounds;

    public SoundManagerTests()
    {
        m_engine.Audio.Backend = m_audio;
        var owner = new SceneObject("Sounds");
        m_sounds = owner.AddComponent<SoundManager>();
        m_sounds.m_audioSource = owner.AddComponent<AudioSource>();
        m_sounds.m_stramAudioSource = owner.AddComponent<AudioSource>();
        // The order matters: the tests expect the normal, lotus and barrel steps to play the
        // first, second and third clip.
        m_sounds.m_streamSounds = [PuzzleFixture.Clip("step"), PuzzleFixture.Clip("lotus"), PuzzleFixture.Clip("barrel")];
        m_sounds.m_rotateSounds = [PuzzleFixture.Clip("rotate 0"), PuzzleFixture.Clip("rotate 1"), PuzzleFixture.Clip("rotate 2")];
    }

    [Theory]
    [InlineData(1f, 10, 0.1f)]
    [InlineData(1f, 20, 0.075f)]
    [InlineData(1f, 0, 0.1f)]
    [InlineData(2.5f, 0, 0.1f)]
    [InlineData(1.5f, 20, 0.05f)]
    public void A_long_path_spreads_its_pitch_steps_below_the_ceiling_and_a_short_one_keeps_the_step(float pitch, int pathSize, float factor)
    {
        m_sounds.m_stramAudioSource!.Pitch = pitch;

        m_sounds.Initialize(pathSize);

        Assert.Equal(factor, m_sounds.m_pitchIncreaseFactor, 5);
    }

    [Fact]
    public void Each_stream_step_sounds_higher_than_the_last_and_lotus_and_barrel_steps_change_no_pitch()
    {
        m_sounds.Initialize(20);

        m_sounds.PlayStreamNormalSound();
        m_sounds.PlayStreamLotusSound();
        m_sounds.PlayStreamNormalSound();
        m_sounds.PlayStreamEmptyBarrelSound();
        m_sounds.PlayStreamNormalSound();

        // Each step plays at the current pitch and raises it afterwards, so three steps sound at
        // 1, 1.075 and 1.15 and leave 1.225 behind.
        Assert.Equal(1.225f, m_sounds.m_stramAudioSource!.Pitch, 4);
        Assert.Equal([1f, 1.075f, 1.15f], m_audio.Played.Where(p => p.Clip == "step").Select(p => MathF.Round(p.Pitch, 4)));
        Assert.Equal(["lotus", "barrel"], m_audio.ClipsOn(m_sounds.m_audioSource));
        Assert.Equal(1f, m_sounds.m_audioSource!.Pitch);
    }

    [Fact]
    public void The_turn_sound_is_drawn_from_the_engines_random_source()
    {
        // Same seed as the engine, so the sequences match only while each sound takes exactly one
        // draw and nothing draws before it.
        var expected = new RandomSource(7);

        for (var i = 0; i < 12; i++) m_sounds.PlayRotateSound();

        Assert.Equal(Enumerable.Range(0, 12).Select(_ => $"rotate {expected.Range(0, 3)}"), m_audio.ClipsOn(m_sounds.m_audioSource));
    }
}
