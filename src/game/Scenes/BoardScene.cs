using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Templates;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The board with the first shipped level laid out on it, to look at the elements and their streams. It has no
/// game manager: nothing is counted, scored or heard.</summary>
public static class BoardScene
{
    public const string SceneName = "Board";
    public const string ScenePath = "Scenes/" + SceneName + ".scene";
    private const string LevelPath = "levels/level_01.json";

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Palette.Background;
        BoardBuilder.Build(ElementTemplates.Create());
        var preview = new SceneObject("BoardPreview").AddComponent<BoardPreview>();
        preview.m_camera = camera;
        preview.m_levelData = LevelFile.TryRead(GameAssets.PathOf(LevelPath));
    }
}
