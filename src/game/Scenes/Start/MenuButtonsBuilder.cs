using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The start menu's buttons: Play, large, naming the level it starts, and below it the level grid and the
/// level editor side by side. Returns them in the order the keyboard walks them.</summary>
internal static class MenuButtonsBuilder
{
    private static readonly Vector2 PlaySize = new(330f, 96f);
    private static readonly Vector2 EditorSize = new(230f, 64f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private const float PlayOffset = 100f;
    private const float RowGap = 28f;
    private const float ButtonGap = 12f;

    public static MenuButtons Build(Transform canvas, Action click)
    {
        var engine = canvas.SceneObject.Engine;
        var menu = canvas.SceneObject.AddComponent<StartMenu>();
        menu.m_PuzzleScene = SceneReferences.Puzzle(engine);

        var (play, playLabel) = PuzzleWidgets.TextButton(canvas, "Play Button", "Play", PlaySize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(play, Middle, new Vector2(0f, PlayOffset));
        playLabel.FontSize = 36f;
        play.OnClick.AddListener(click);
        play.OnClick.AddListener(menu.LoadLevel);
        var label = play.SceneObject.AddComponent<NextLevelLabel>();
        label.m_label = playLabel;
        label.m_levels = GameLevels.Get(engine);

        var rowOffset = PlayOffset + (PlaySize.Y + EditorSize.Y) / 2f + RowGap;
        var sideOffset = (EditorSize.X + ButtonGap) / 2f;
        var levels = SecondaryButton(canvas, "Levels Button", "Levels", EditorSize, new Vector2(-sideOffset, rowOffset), click);

        var editorScene = SceneReferences.Editor(engine);
        var editor = SecondaryButton(canvas, "Editor Button", "Level editor", EditorSize, new Vector2(sideOffset, rowOffset), click);
        editor.OnClick.AddListener(editorScene.LoadScene);
        return new MenuButtons(play, levels, editor);
    }

    /// <summary>One of the menu's smaller buttons, placed <paramref name="offset"/> from the middle; it clicks first.</summary>
    internal static UIButton SecondaryButton(Transform canvas, string name, string text, Vector2 size, Vector2 offset, Action click)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, name, text, size, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(button, Middle, offset);
        label.FontSize = 24f;
        button.OnClick.AddListener(click);
        return button;
    }
}
