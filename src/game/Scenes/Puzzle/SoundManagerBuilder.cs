/*
 * Makes one scene object that carries the sound manager and both of its audio sources, and gives
 * the manager its clips from GameSounds.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Audio;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The puzzle's sound manager with its two sources and the game's clips.</summary>
internal static class SoundManagerBuilder
{
    public static SoundManager Build(GameSounds sounds)
    {
        var soundObject = new SceneObject("Sound Manager");
        var manager = soundObject.AddComponent<SoundManager>();
        manager.m_audioSource = soundObject.AddComponent<AudioSource>();
        // A separate source on the same object, so that stopping or changing the clip on one
        // leaves the other playing.
        manager.m_stramAudioSource = soundObject.AddComponent<AudioSource>();
        manager.m_rotateSounds = sounds.Rotate;
        manager.m_collideSounds = sounds.Collide;
        manager.m_clickSound = sounds.Click;
        manager.m_streamSounds = sounds.Stream;
        manager.m_winSound = sounds.Win;
        manager.m_loseSound = sounds.Lose;
        return manager;
    }
}
