/*
 * Builds a viewing scene in code: a camera, a game manager with its sounds, the board, and a
 * BoardPreview that is handed the camera and one level. Build runs the steps, leaving the manager
 * to BuildGameManager, which gets its clips from LoadSound. A sound file that cannot be read costs
 * only that clip, not the scene.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Templates;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The board with the first shipped level laid out on it, to look at the elements and their streams.</summary>
public static class BoardScene
{
    public const string ScenePath = "Scenes/Board.scene";
    private const string LevelPath = "levels/level_01.json";

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Palette.Background;
        BuildGameManager();
        BoardBuilder.Build(ElementTemplates.Create());
        var preview = new SceneObject("BoardPreview").AddComponent<BoardPreview>();
        preview.m_camera = camera;
        // Reads the one level file directly, so the level list of GameLevels is not needed here.
        preview.m_levelData = LevelFile.TryRead(GameAssets.PathOf(LevelPath));
    }

    private static void BuildGameManager()
    {
        var managerObject = new SceneObject("GameManager");
        var manager = managerObject.AddComponent<GameManager>();
        var sounds = managerObject.AddComponent<SoundManager>();
        // Two separate sources on the same object, one for each of the sound manager's fields.
        sounds.m_audioSource = managerObject.AddComponent<AudioSource>();
        sounds.m_stramAudioSource = managerObject.AddComponent<AudioSource>();
        // A clip that fails to load leaves null in its place, so the others keep their positions.
        sounds.m_streamSounds = [LoadSound("stream_normal.wav"), LoadSound("stream_lotus.wav"), LoadSound("stream_barrel.wav")];
        manager.soundManager = sounds;
    }

    /// <summary>A shipped sound, or none (the stream then runs silent) when its file cannot be read.</summary>
    private static AudioClip? LoadSound(string fileName)
    {
        var path = GameAssets.PathOf(Path.Combine("audio", fileName));
        try { return WavFile.Read(path); }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sound '{path}' could not be read ({exception.Message}); it stays silent.");
            return null;
        }
    }
}
