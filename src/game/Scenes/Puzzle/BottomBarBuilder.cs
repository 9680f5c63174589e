using System.Globalization;
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bar along the bottom, on a dock across the window: the sound and vibration switches on the left, undo,
/// restart and the hint button with its price on the right. What is placed before the dock (the speed-up button)
/// passes behind it.</summary>
internal static class BottomBarBuilder
{
    public const float Bottom = 24f;
    public const float Gap = 14f;
    public const float HintWidth = 156f;
    private const float RoundDiameter = 64f;
    private static readonly Vector2 HintSize = new(HintWidth, 72f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>Height of the bar from the window's bottom edge.</summary>
    public const float Height = Bottom + 72f;

    /// <summary>Height of the dock under the bar, from the window's bottom edge.</summary>
    public const float DockHeight = Height + 12f;

    private const float DockRadius = 26f;

    public static BottomBar Build(Transform canvas, GameManager manager, Hint hint)
    {
        var dock = BuildDock(canvas);
        PlaceRound(SwitchButtons.Sound(canvas, RoundDiameter, ClickSound.Play), BottomLeft, PuzzleStyle.Margin);
        PlaceRound(SwitchButtons.Vibration(canvas, RoundDiameter, ClickSound.Play), BottomLeft, PuzzleStyle.Margin + RoundDiameter + Gap);

        var restart = PuzzleWidgets.IconButton(canvas, "Restart Button", RestartIcon.Draw, RoundDiameter);
        PlaceRound(restart, BottomRight, -(PuzzleStyle.Margin + HintSize.X + Gap));
        restart.OnClick.AddListener(ClickSound.Play);
        restart.OnClick.AddListener(manager.RestartLevel);

        var undo = PuzzleWidgets.IconButton(canvas, "Undo Button", UndoIcon.Draw, RoundDiameter);
        PlaceRound(undo, BottomRight, -(PuzzleStyle.Margin + HintSize.X + Gap + RoundDiameter + Gap));
        undo.OnClick.AddListener(ClickSound.Play);
        undo.OnClick.AddListener(() => manager.Undo());

        return new BottomBar(restart, undo, BuildHintButton(canvas, hint), dock);
    }

    private static UIImage BuildDock(Transform canvas)
    {
        var dock = new SceneObject("Bottom Dock", canvas).AddComponent<UIImage>();
        dock.AnchorMin = new Vector2(0f, 1f);
        dock.AnchorMax = new Vector2(1f, 1f);
        dock.Pivot = new Vector2(0.5f, 0f);
        // Reaching past the window's bottom edge by its corner radius, so only its top corners are round.
        dock.Size = new Vector2(0f, DockHeight + DockRadius);
        dock.AnchoredPosition = new Vector2(0f, -DockHeight);
        dock.Color = PuzzleStyle.Dock;
        dock.CornerRadius = DockRadius;
        dock.OutlineColor = PuzzleStyle.CardEdge;
        dock.OutlineThickness = 1.5f;
        return dock;
    }

    private static UIButton BuildHintButton(Transform canvas, Hint hint)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, "Hint Button", "HINT", HintSize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(button, BottomRight, new Vector2(-PuzzleStyle.Margin, -Bottom));
        label.FontSize = 30f;
        hint.m_timerText = label;
        button.OnClick.AddListener(ClickSound.Play);
        button.OnClick.AddListener(hint.ShowHint);

        var tag = new SceneObject("Price Tag", button.Transform).AddComponent<UIImage>();
        tag.Place(new Vector2(1f, 0f), new Vector2(84f, 32f), new Vector2(10f, -14f));
        tag.Color = PuzzleStyle.PriceTag;
        tag.CornerRadius = 16f;
        tag.OutlineColor = PuzzleStyle.AccentEdge;
        tag.OutlineThickness = 2f;
        var icon = PuzzleWidgets.Icon(tag.Transform, "Lotus Icon", LotusIcon.Draw);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(26f, 26f), new Vector2(6f, 0f));
        var price = PuzzleWidgets.Label(tag.Transform, "Price", PuzzleWidgets.Price(hint.m_hintCost), 20f, PuzzleStyle.Ink, TextAlign.Right);
        price.Place(new Vector2(1f, 0.5f), new Vector2(50f, 28f), new Vector2(-10f, 0f));
        return button;
    }

    private static void PlaceRound(UIButton button, Vector2 corner, float x) =>
        PuzzleWidgets.Place(button, corner, new Vector2(x, -Bottom - (HintSize.Y - RoundDiameter) / 2f));
}
