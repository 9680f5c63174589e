/*
 * Loads small scenes into a private engine and checks that background music carries on across
 * scene changes and passes its volume to its audio source. The constructor registers both scenes,
 * and each load of the first one builds another player through MakePlayer. Every load is followed
 * by one engine step before the results are read.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.Audio;

public sealed class BackgroundMusicTests
{
    private readonly Engine m_engine = new();

    public BackgroundMusicTests()
    {
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Start.scene", _ => MakePlayer()));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Other.scene", _ => { }));
    }

    private static void MakePlayer()
    {
        var player = new SceneObject("Music");
        player.AddComponent<AudioSource>();
        var music = player.AddComponent<BackgroundMusic>();
        // Each clip is one second long (22050 samples at 22050 Hz), so the few 1/60 s steps in a
        // test cannot play one to its end.
        music.m_musicClips = [new AudioClip("a", new float[22050], 22050), new AudioClip("b", new float[22050], 22050)];
    }

    [Fact]
    public void The_first_player_survives_and_later_ones_leave_it_undisturbed()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        var first = BackgroundMusic.Instance!;
        var source = first.GetComponent<AudioSource>()!;
        var clip = source.Clip;

        m_engine.Scenes.LoadScene("Other");
        m_engine.Step(1 / 60f);
        // Runs MakePlayer a second time, so a rival player is built while the first still exists.
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);

        Assert.Same(first, BackgroundMusic.Instance);
        Assert.Single(m_engine.FindObjectsOfType<BackgroundMusic>());
        Assert.Same(clip, source.Clip);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, first.Volume);
    }

    [Fact]
    public void Volume_reaches_the_source()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        BackgroundMusic.Instance!.Volume = 0.2f;

        Assert.Equal(0.2f, BackgroundMusic.Instance.Volume);
        Assert.Equal(0.2f, BackgroundMusic.Instance.GetComponent<AudioSource>()!.Volume);
    }
}
