/*
 * Wraps Build in a template, so Create itself makes no stars or buttons. Build puts the RateUSMenu
 * on the overlay, then fills in the references it holds: the overlay, the grey covers and the rate
 * button. The star and close buttons call back into that menu, so it has to exist before they are
 * wired.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The rating request the game manager copies onto the canvas at level 20: five stars to choose from (grey
/// overlays cover the unchosen ones), a rate button and a close button. Copies start hidden; the manager shows them.</summary>
internal static class RateRequestTemplate
{
    private const int StarCount = 5;
    private const float StarSize = 64f;
    private const float StarGap = 10f;

    public static ObjectTemplate Create() => new("RateUsMenu", Build);

    private static SceneObject Build(Transform? parent)
    {
        // The parameter's type allows null, but the overlay is built under it, so the template has
        // to be given a parent.
        var (overlay, panel) = PuzzleWidgets.Overlay(parent!, "Rate Us Menu", new Vector2(460f, 350f));
        var menu = overlay.AddComponent<RateUSMenu>();
        menu.m_rateUsUI = overlay;

        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Enjoying Tavrosk?", 36f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(380f, 48f), new Vector2(0f, 40f));
        var caption = PuzzleWidgets.Label(panel.Transform, "Caption", "Tap a star to rate the game", 22f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(400f, 30f), new Vector2(0f, 98f));

        menu.m_grayStars = new SceneObject[StarCount];
        var stars = new UIButton[StarCount];
        var rowWidth = StarCount * StarSize + (StarCount - 1) * StarGap;
        // Star centres spread evenly about the panel's middle: the row is 5 × 64 + 4 × 10 = 360
        // wide, so star 0 sits at −180 + 32 = −148, star 2 at 0 and star 4 at 148.
        for (var i = 0; i < StarCount; i++)
            (stars[i], menu.m_grayStars[i]) = BuildStar(panel.Transform, menu, i, -rowWidth / 2f + StarSize / 2f + i * (StarSize + StarGap));

        var (rate, _) = PuzzleWidgets.TextButton(panel.Transform, "Rate Button", "Rate", new Vector2(220f, 72f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(rate, new Vector2(0.5f, 1f), new Vector2(0f, -36f));
        menu.rateButton = rate;

        var close = PuzzleWidgets.IconButton(panel.Transform, "Close Button", CloseIcon.Draw, 48f);
        PuzzleWidgets.Place(close, new Vector2(1f, 0f), new Vector2(-14f, 14f));
        close.OnClick.AddListener(ClickSound.Play);
        close.OnClick.AddListener(menu.Close);
        DialogKeys.Add(overlay, rate, close, [.. stars, rate, close]);
        return overlay;
    }

    /// <summary>A gold star button with its grey overlay, which starts shown; returns both.</summary>
    private static (UIButton Star, SceneObject Grey) BuildStar(Transform panel, RateUSMenu menu, int index, float x)
    {
        var star = new SceneObject($"Star {index + 1}", panel);
        var image = star.AddComponent<UIImage>();
        image.Place(new Vector2(0.5f, 0f), new Vector2(StarSize, StarSize), new Vector2(x, 144f));
        image.Color = Color.Clear;
        image.Icon = static (draw, rect, tint) => StarIcon.Draw(draw, rect, StarIcon.Gold, tint);
        var button = star.AddComponent<UIButton>();
        button.OnClick.AddListener(ClickSound.Play);
        // The index is a parameter, so each handler keeps its own number; capturing the loop's i
        // instead would leave them all with its final value, 5. It counts from 0, while the
        // object's name counts from 1.
        button.OnClick.AddListener(() => menu.StarClick(index));

        // The cover is a child stretched over the star, so hiding it bares the gold star and
        // leaves the button itself active.
        var grey = PuzzleWidgets.Icon(star.Transform, "Grey Star", static (draw, rect, tint) => StarIcon.Draw(draw, rect, StarIcon.Grey, tint));
        grey.Stretch();
        return (button, grey.SceneObject);
    }
}
