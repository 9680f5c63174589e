using Pellix.Platform;
using Pellix.Tavrosk.Audio;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The music player of the scene; only the first one of the program stays, and it outlives every scene.</summary>
internal static class MusicPlayerBuilder
{
    public static void Build(GameSounds sounds)
    {
        // Without a readable track there is nothing to play, and no player is made.
        if (sounds.Music.Length == 0) return;
        var playerObject = new SceneObject("Background Music");
        playerObject.AddComponent<AudioSource>().Channel = AudioChannel.Music;
        playerObject.AddComponent<BackgroundMusic>().m_musicClips = sounds.Music;
    }
}
