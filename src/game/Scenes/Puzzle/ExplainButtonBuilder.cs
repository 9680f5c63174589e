/*
 * Builds the button that plays the click sound and then runs the explaining hint, and leaves its
 * position to the bottom bar, which takes the slot's size from the button's image.
 */
using System.Globalization;
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The explaining hint's button, "WHY?" with its price on it; the bottom bar places it beside undo.</summary>
internal static class ExplainButtonBuilder
{
    private static readonly Vector2 Size = new(146f, 40f);

    public static UIButton Build(Transform canvas, ExplainHint explain)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, "Why Button", "WHY?", Size, PuzzleStyle.RoundButton, PuzzleStyle.RoundButtonEdge);
        label.FontSize = 20f;
        label.Align = TextAlign.Left;
        // The caption spans 12 to 78 of the 146 units and the price tag starts at 146 − 6 − 62 =
        // 78, so the two just meet; widening either one needs a larger Size.
        label.Place(new Vector2(0f, 0.5f), new Vector2(66f, 34f), new Vector2(12f, 0f));
        label.Color = PuzzleStyle.Text;
        label.ShadowColor = PuzzleStyle.TextShadow;
        button.OnClick.AddListener(ClickSound.Play);
        button.OnClick.AddListener(explain.Explain);

        var tag = new SceneObject("Price Tag", button.Transform).AddComponent<UIImage>();
        tag.Place(new Vector2(1f, 0.5f), new Vector2(62f, 28f), new Vector2(-6f, 0f));
        tag.Color = PuzzleStyle.PriceTag;
        tag.CornerRadius = 14f;
        tag.OutlineColor = PuzzleStyle.AccentEdge;
        tag.OutlineThickness = 2f;
        var icon = PuzzleWidgets.Icon(tag.Transform, "Lotus Icon", LotusIcon.Draw);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(22f, 22f), new Vector2(5f, 0f));
        // The price is turned into text once, here, so m_cost must hold its final value before
        // Build runs.
        var price = PuzzleWidgets.Label(tag.Transform, "Price", PuzzleWidgets.Price(explain.m_cost), 18f, PuzzleStyle.Ink, TextAlign.Right);
        price.Place(new Vector2(1f, 0.5f), new Vector2(40f, 24f), new Vector2(-8f, 0f));
        return button;
    }
}
