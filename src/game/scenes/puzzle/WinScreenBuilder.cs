using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle.Icons;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The win screen, hidden until the level is complete: the lotus won counting up under <c>caption</c>, and a
/// button labelled <c>nextLabel</c> that goes on with <c>onNext</c> (the next level, or back to the editor after a
/// test play).</summary>
internal static class WinScreenBuilder
{
    public static SceneObject Build(Transform canvas, string caption, string nextLabel, Action onNext)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "Win Screen", new Vector2(440f, 400f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Well done!", 42f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 52f), new Vector2(0f, 34f));
        var captionText = PuzzleWidgets.Label(panel.Transform, "Caption", caption, 22f, PuzzleStyle.SoftText);
        captionText.Place(new Vector2(0.5f, 0f), new Vector2(400f, 30f), new Vector2(0f, 104f));

        var icon = PuzzleWidgets.Icon(panel.Transform, "Lotus Icon", LotusIcon.Draw);
        icon.Place(new Vector2(0.5f, 0f), new Vector2(76f, 76f), new Vector2(-70f, 146f));
        var score = PuzzleWidgets.Label(panel.Transform, "Score", "+0", 60f, PuzzleStyle.Accent, TextAlign.Left);
        score.AnchorMin = score.AnchorMax = new Vector2(0.5f, 0f);
        score.Pivot = new Vector2(0f, 0f);
        score.Size = new Vector2(200f, 76f);
        score.AnchoredPosition = new Vector2(-26f, 146f);

        var (next, _) = PuzzleWidgets.TextButton(panel.Transform, "Next Button", nextLabel, new Vector2(240f, 76f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(next, new Vector2(0.5f, 1f), new Vector2(0f, -36f));
        next.OnClick.AddListener(ClickSound.Play);
        next.OnClick.AddListener(onNext);

        overlay.AddComponent<WinMenu>().m_scoreText = score;
        return overlay;
    }
}
