/*
 * Builds two buttons on the given canvas and wires what a press does. Play goes through a
 * StartMenu component added to the canvas object, which must exist before its LoadLevel can be
 * registered, while the editor button loads its scene directly. Both also run the caller's click
 * action, registered ahead of the scene change.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The start menu's buttons: Play, large, naming the level it starts, and the level editor below it.</summary>
internal static class MenuButtonsBuilder
{
    private static readonly Vector2 PlaySize = new(330f, 96f);
    private static readonly Vector2 EditorSize = new(230f, 64f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private const float PlayOffset = 100f;
    private const float EditorGap = 28f;

    public static void Build(Transform canvas, Action click)
    {
        var engine = Engine.Current;
        var menu = canvas.SceneObject.AddComponent<StartMenu>();
        menu.m_PuzzleScene = SceneReferences.Puzzle(engine);

        var (play, playLabel) = PuzzleWidgets.TextButton(canvas, "Play Button", "Play", PlaySize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(play, Middle, new Vector2(0f, PlayOffset));
        playLabel.FontSize = 36f;
        play.OnClick.AddListener(click);
        play.OnClick.AddListener(menu.LoadLevel);
        // Shares the button's own text label with the component, so the caption "Play" is only its
        // starting text.
        var label = play.SceneObject.AddComponent<NextLevelLabel>();
        label.m_label = playLabel;
        label.m_levels = GameLevels.Get(engine);

        var editorScene = SceneReferences.Editor(engine);
        var (editor, editorLabel) = PuzzleWidgets.TextButton(canvas, "Editor Button", "Level editor", EditorSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        // Half of each height plus the gap separates the two centres: 100 + (96 + 64) / 2 + 28 =
        // 208, leaving 28 between the edges.
        PuzzleWidgets.Place(editor, Middle, new Vector2(0f, PlayOffset + (PlaySize.Y + EditorSize.Y) / 2f + EditorGap));
        editorLabel.FontSize = 24f;
        editor.OnClick.AddListener(click);
        editor.OnClick.AddListener(editorScene.LoadScene);
    }
}
