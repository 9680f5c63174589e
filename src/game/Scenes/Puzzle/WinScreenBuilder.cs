using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The win screen, hidden until the level is complete: the lotus won counting up under <c>captionText</c>, and a
/// button labelled <c>nextLabel</c> that goes on with <c>onNext</c> (the next level, back to the editor after a test
/// play, back to the level grid after a replay), which Enter presses too.</summary>
internal static class WinScreenBuilder
{
    public const string LotusCaption = "Lotus won";

    public static SceneObject Build(Transform canvas, string nextLabel, Action onNext, string captionText = LotusCaption)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "Win Screen", new Vector2(440f, 400f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Well done!", 42f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 52f), new Vector2(0f, 34f));
        var caption = PuzzleWidgets.Label(panel.Transform, "Caption", captionText, 22f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(400f, 30f), new Vector2(0f, 104f));

        var score = PuzzleWidgets.LotusAmount(panel.Transform, "Score", "+0", 146f);

        var (next, _) = PuzzleWidgets.TextButton(panel.Transform, "Next Button", nextLabel, new Vector2(240f, 76f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(next, new Vector2(0.5f, 1f), new Vector2(0f, -36f));
        next.OnClick.AddListener(ClickSound.Play);
        next.OnClick.AddListener(onNext);
        DialogKeys.Add(overlay, next, null, next);

        overlay.AddComponent<WinMenu>().m_scoreText = score;
        return overlay;
    }
}
