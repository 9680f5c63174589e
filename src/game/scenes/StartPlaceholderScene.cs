/*
 * Puts up a backdrop, two lines of text and one button whose click loads the puzzle scene,
 * borrowing the puzzle's own widgets and palette.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle;

namespace Pellix.Tavrosk.Scenes;

/// <summary>A temporary start scene, standing in until the start menu is built: the title and a Play button that
/// opens the puzzle.</summary>
public static class StartPlaceholderScene
{
    public const string ScenePath = "Scenes/Start.scene";

    public static void Build(Scene scene)
    {
        new SceneObject("Main Camera").AddComponent<Camera>().BackgroundColor = Art.Palette.Background;
        BackdropBuilder.Build();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();

        var title = PuzzleWidgets.Label(canvas.Transform, "Title", "Tavrosk", 72f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0.3f), new Vector2(500f, 90f));
        var subtitle = PuzzleWidgets.Label(canvas.Transform, "Subtitle", "Turn the pipes, lead the water home", 24f, PuzzleStyle.SoftText);
        // Shares the title's anchor, so the offset of 70 alone sets it lower, and moving one
        // anchor means moving both.
        subtitle.Place(new Vector2(0.5f, 0.3f), new Vector2(500f, 36f), new Vector2(0f, 70f));

        var (play, _) = PuzzleWidgets.TextButton(canvas.Transform, "Play Button", "Play", new Vector2(260f, 84f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        play.GetComponent<UIImage>()!.Place(new Vector2(0.5f, 0.62f), new Vector2(260f, 84f));
        // The scene reference is looked up here, while building; only its load call waits for the
        // click.
        play.OnClick.AddListener(SceneReferences.Puzzle(Engine.Current).LoadScene);
    }
}
