using Pellix.Platform;

namespace Pellix.Tavrosk.Audio;

/// <summary>The game's sound effects and music, read from assets/audio once per engine and kept in its resource
/// store. A file that is missing or damaged gives one warning and its sound stays silent.</summary>
public sealed class GameSounds : DataAsset
{
    public const string ResourcePath = "Audio/GameSounds";

    private GameSounds() { }

    /// <summary>The turn sounds that could be read.</summary>
    public AudioClip[] Rotate { get; private init; } = [];

    /// <summary>The water-collision sounds that could be read.</summary>
    public AudioClip[] Collide { get; private init; } = [];

    public AudioClip? Click { get; private init; }

    /// <summary>Entry 0: normal stream step; entry 1: lotus collected; entry 2: empty barrel reached (null when unreadable).</summary>
    public AudioClip?[] Stream { get; private init; } = [];

    public AudioClip? Win { get; private init; }
    public AudioClip? Lose { get; private init; }

    /// <summary>The music tracks that could be read.</summary>
    public AudioClip[] Music { get; private init; } = [];

    /// <summary>The engine's sounds, reading the files on first use.</summary>
    public static GameSounds Get(Engine engine)
    {
        var loaded = engine.Resources.Load<GameSounds>(ResourcePath);
        if (loaded.IsAlive()) return loaded;
        var sounds = new GameSounds
        {
            Rotate = ReadAll("rotate_1", "rotate_2", "rotate_3"),
            Collide = ReadAll("collide_1", "collide_2", "collide_3"),
            Click = Read("click"),
            Stream = [Read("stream_normal"), Read("stream_lotus"), Read("stream_barrel")],
            Win = Read("win"),
            Lose = Read("lose"),
            Music = ReadAll("music_1", "music_2"),
        };
        return engine.Resources.Register(ResourcePath, sounds);
    }

    private static AudioClip[] ReadAll(params string[] names)
    {
        var clips = new List<AudioClip>(names.Length);
        foreach (var name in names)
        {
            var clip = Read(name);
            if (clip is not null) clips.Add(clip);
        }
        return clips.ToArray();
    }

    private static AudioClip? Read(string name)
    {
        var path = GameAssets.PathOf(Path.Combine("audio", name + ".wav"));
        try { return WavFile.Read(path); }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sound '{path}' could not be read ({exception.Message}); the game goes on without it.");
            return null;
        }
    }
}
