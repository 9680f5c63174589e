using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The screen shown once after the last level of the list: every level solved, the lotus gathered, and a
/// button (Enter too) that goes on to the levels played round again.</summary>
internal static class AllSolvedScreenBuilder
{
    public const string Title = "All levels solved";

    public static SceneObject Build(Transform canvas, GameManager manager)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "All Solved Screen", new Vector2(460f, 420f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", Title, 38f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(420f, 52f), new Vector2(0f, 34f));
        var caption = PuzzleWidgets.Label(panel.Transform, "Caption", "Every board is done.\nLotus gathered", 22f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(420f, 64f), new Vector2(0f, 96f));

        var total = PuzzleWidgets.LotusAmount(panel.Transform, "Lotus Total", "0", 172f);

        var (next, _) = PuzzleWidgets.TextButton(panel.Transform, "Keep Playing Button", "Keep playing", new Vector2(260f, 76f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(next, new Vector2(0.5f, 1f), new Vector2(0f, -34f));
        next.OnClick.AddListener(ClickSound.Play);
        next.OnClick.AddListener(manager.RestartLevel);
        DialogKeys.Add(overlay, next, null, next);

        overlay.AddComponent<AllLevelsSolvedScreen>().m_lotusText = total;
        return overlay;
    }
}
