using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Audio;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Scenes.Settings;
using Pellix.Tavrosk.Scenes.Start;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The start menu, the scene the game opens in: the title, Play (naming the level it starts), the level grid,
/// the level editor, endless play at a grade, the sound and vibration switches, the settings in the top right corner over the gradient backdrop, all walkable with the keyboard, the
/// privacy notice until it is accepted, and the two components that outlive it, the music player and the social SDK's
/// start-up.</summary>
public static class StartScene
{
    public const string SceneName = SceneReferences.StartSceneName;
    public const string ScenePath = "Scenes/" + SceneName + ".scene";
    private const int FrameRate = 60;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    // In the top right corner, clear of the title.
    private const float SettingsDiameter = 64f;
    private const float SettingsMargin = 24f;

    public static void Build(Scene scene)
    {
        var sounds = GameSounds.Get(scene.Engine);
        new SceneObject("Main Camera").AddComponent<Camera>().BackgroundColor = Art.Palette.Background;
        BackdropBuilder.Build();
        var click = BuildClick(sounds);

        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var canvas = canvasObject.Transform;
        new SceneObject("Title", canvas).AddComponent<TitleMark>().Place(Middle, new Vector2(470f, 330f), new Vector2(0f, -228f));
        var tagline = PuzzleWidgets.Label(canvas, "Tagline", "Turn the pipes, lead the water home", 24f, PuzzleStyle.SoftText);
        tagline.Place(Middle, new Vector2(500f, 36f), new Vector2(0f, -30f));
        var buttons = MenuButtonsBuilder.Build(canvas, click);
        var (endless, grade) = EndlessMenuBuilder.Build(canvas, click);
        var switches = MenuSwitchesBuilder.Build(canvas, click);
        var settings = SettingsScreenBuilder.OpenButton(canvas, SettingsScreenBuilder.Build(click), SettingsDiameter, click);
        PuzzleWidgets.Place(settings, new Vector2(1f, 0f), new Vector2(-SettingsMargin, SettingsMargin));
        StatisticsScreen? statistics = null;
        var corners = MenuCornerButtons.Build(canvas, click, () => { if (statistics.IsAlive()) statistics.Open(); });
        // Built last, so that the grid and the statistics lie over every button of the menu.
        buttons.Levels.OnClick.AddListener(LevelSelectBuilder.Build(canvas, click).Open);
        statistics = StatisticsScreenBuilder.Build(canvas, click);
        DialogKeys.Add(canvasObject, buttons.Play, null, [buttons.Play, buttons.Levels, buttons.Editor, endless, grade, corners.Daily, .. switches, corners.Statistics, settings]);
        PrivacyNoticeBuilder.Build(click);
        new SceneObject("Back Key").AddComponent<QuitOnBack>();

        MusicPlayerBuilder.Build(sounds);
        new SceneObject("Facebook Manager").AddComponent<FacebookManager>();
        new SceneObject("FPS Utility").AddComponent<FPSUtility>()._targetFrameRate = FrameRate;
    }

    /// <summary>The menu's button click, from a source of its own: the puzzle's sound manager is not here.</summary>
    private static Action BuildClick(GameSounds sounds)
    {
        var source = new SceneObject("Click Sound").AddComponent<AudioSource>();
        return () => source.PlayOneShot(sounds.Click);
    }
}
