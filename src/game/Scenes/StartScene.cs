using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Audio;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Scenes.Settings;
using Pellix.Tavrosk.Scenes.Start;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The start menu, the scene the game opens in: the title, Play (naming the level it starts), the level grid,
/// the level editor, endless play at a grade, the sound and vibration switches, the settings in the top right corner
/// over the gradient backdrop, all walkable with the keyboard, the privacy notice until it is accepted, and the two
/// components that outlive it, the music player and the social SDK's start-up; on a wide window the title takes the
/// left half and the buttons the right.</summary>
public static class StartScene
{
    public const string SceneName = SceneReferences.StartSceneName;
    public const string ScenePath = "Scenes/" + SceneName + ".scene";
    private const int FrameRate = 60;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    // On a wide window the title stands in the left half and the buttons in the right one, both about the middle's
    // height, with the switches and the buttons beside them under the others.
    private static readonly Vector2 WideSize = new(1080f, 600f);
    private static readonly Vector2 WideTitleShift = new(-270f, 200f);
    private static readonly Vector2 WideButtonsShift = new(270f, -200f);
    private static readonly Vector2 WideSwitchesAnchor = new(0.75f, 1f);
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
        var titleMark = new SceneObject("Title", canvas).AddComponent<TitleMark>();
        titleMark.Place(Middle, new Vector2(470f, 330f), new Vector2(0f, -228f));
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
        var endlessMenu = canvasObject.GetComponent<EndlessMenu>()!;
        var layout = canvasObject.AddComponent<ShapeLayout>();
        layout.m_Canvas = canvasObject.GetComponent<Canvas>();
        layout.m_WideSize = WideSize;
        foreach (UIElement element in new UIElement[] { titleMark, tagline })
            ArrangeWide(layout, element, WideTitleShift);
        foreach (var button in new[] { buttons.Play, buttons.Levels, buttons.Editor, endless, grade })
            ArrangeWide(layout, button.GetComponent<UIElement>()!, WideButtonsShift);
        ArrangeWide(layout, endlessMenu.m_seedField!, WideButtonsShift);
        ArrangeWide(layout, endlessMenu.m_message!, WideButtonsShift);
        foreach (var button in switches.Append(corners.Daily).Append(corners.Statistics))
            ArrangeWide(layout, button.GetComponent<UIElement>()!, Vector2.Zero, WideSwitchesAnchor);
        PrivacyNoticeBuilder.Build(click);
        new SceneObject("Back Key").AddComponent<QuitOnBack>();

        MusicPlayerBuilder.Build(sounds);
        new SceneObject("Facebook Manager").AddComponent<FacebookManager>();
        new SceneObject("FPS Utility").AddComponent<FPSUtility>()._targetFrameRate = FrameRate;
    }

    /// <summary>Keeps the element where it was built on a tall window and moves it by <paramref name="shift"/> (from
    /// <paramref name="anchor"/>, when given) on a wide one.</summary>
    private static void ArrangeWide(ShapeLayout layout, UIElement element, Vector2 shift, Vector2? anchor = null)
    {
        var tall = new Placement(element.AnchorMin, element.Size, element.AnchoredPosition);
        layout.Add(element, tall, tall with { Anchor = anchor ?? tall.Anchor, Offset = tall.Offset + shift });
    }

    /// <summary>The menu's button click, from a source of its own: the puzzle's sound manager is not here.</summary>
    private static Action BuildClick(GameSounds sounds)
    {
        var source = new SceneObject("Click Sound").AddComponent<AudioSource>();
        return () => source.PlayOneShot(sounds.Click);
    }
}
