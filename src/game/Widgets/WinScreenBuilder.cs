using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Widgets;

/// <summary>The win screen, hidden until the level is complete: the lotus won counting up under <c>captionText</c>, and a
/// button labelled <c>nextLabel</c> that goes on with <c>onNext</c> (the next level, back to the editor after a test
/// play, back to the level grid after a replay), which Enter presses too.</summary>
internal static class WinScreenBuilder
{
    public const string LotusCaption = "Lotus won";

    /// <param name="extra">A second button beside the first, as the daily's Copy.</param>
    public static SceneObject Build(Transform canvas, string nextLabel, Action onNext, string captionText = LotusCaption,
        (string Name, string Label, Action OnClick)? extra = null)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "Win Screen", new Vector2(440f, 400f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Well done!", 42f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 52f), new Vector2(0f, 34f));
        var caption = PuzzleWidgets.Label(panel.Transform, "Caption", captionText, 22f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(400f, 30f), new Vector2(0f, 104f));

        var score = PuzzleWidgets.LotusAmount(panel.Transform, "Score", "+0", 146f);

        var buttonWidth = extra is null ? 240f : 180f;
        var (next, _) = PuzzleWidgets.TextButton(panel.Transform, "Next Button", nextLabel, new Vector2(buttonWidth, 76f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(next, new Vector2(0.5f, 1f), new Vector2(extra is null ? 0f : -98f, -36f));
        next.OnClick.AddListener(ClickSound.Play);
        next.OnClick.AddListener(onNext);
        if (extra is { } second)
        {
            var (other, _) = PuzzleWidgets.TextButton(panel.Transform, second.Name, second.Label, new Vector2(buttonWidth, 76f), PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
            PuzzleWidgets.Place(other, new Vector2(0.5f, 1f), new Vector2(98f, -36f));
            other.OnClick.AddListener(ClickSound.Play);
            other.OnClick.AddListener(second.OnClick);
            DialogKeys.Add(overlay, next, null, next, other);
        }
        else DialogKeys.Add(overlay, next, null, next);
        var movesAgainstPar = PuzzleWidgets.Label(panel.Transform, "Moves Against Par", "", 22f, PuzzleStyle.SoftText);
        movesAgainstPar.Place(new Vector2(0.5f, 0f), new Vector2(400f, 30f), new Vector2(0f, 226f));

        var menu = overlay.AddComponent<WinMenu>();
        menu.m_scoreText = score;
        menu.m_parText = movesAgainstPar;
        return overlay;
    }
}
