using System.Numerics;
using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The lose screen, hidden until the moves have run out: retry the level, or go to the start menu. The menu
/// button loads the start menu itself, because leaving through the manager needs the input gate open and a loss
/// leaves it closed.</summary>
internal static class LoseScreenBuilder
{
    private static readonly Vector2 ButtonSize = new(176f, 72f);

    public static SceneObject Build(Transform canvas, GameManager manager, SceneReference startMenu)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "Lose Screen", new Vector2(440f, 330f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Out of moves", 40f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 52f), new Vector2(0f, 40f));
        var caption = PuzzleWidgets.Label(panel.Transform, "Caption", "The water did not reach the barrel.\nTry again?", 22f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(400f, 64f), new Vector2(0f, 106f));

        var (retry, _) = PuzzleWidgets.TextButton(panel.Transform, "Retry Button", "Retry", ButtonSize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(retry, new Vector2(1f, 1f), new Vector2(-28f, -36f));
        retry.OnClick.AddListener(ClickSound.Play);
        retry.OnClick.AddListener(manager.RestartLevel);

        var (menu, _) = PuzzleWidgets.TextButton(panel.Transform, "Menu Button", "Menu", ButtonSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(menu, new Vector2(0f, 1f), new Vector2(28f, -36f));
        menu.OnClick.AddListener(ClickSound.Play);
        menu.OnClick.AddListener(startMenu.LoadScene);
        DialogKeys.Add(overlay, retry, null, menu, retry);
        return overlay;
    }
}
