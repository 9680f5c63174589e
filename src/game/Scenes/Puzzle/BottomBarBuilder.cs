using System.Globalization;
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bar along the bottom of a portrait window, down the right side of a landscape one, on a dock: the sound
/// and vibration switches at its start (the keys, settings and unlock-all buttons join them), the explaining hint, undo, restart and the hint button with its price at its end.</summary>
internal static class BottomBarBuilder
{
    // Sized so that three round buttons, the keys and settings buttons and the hint button share one row of a window
    // 540 units wide.
    private const float EdgeMargin = 24f;
    private const float EndMargin = 12f;
    private const float Gap = 8f;
    private const float DockPadding = 12f;
    private const float DockRadius = 26f;
    private static readonly Vector2 HintSize = new(144f, 72f);

    /// <summary>The size of the bar's round buttons.</summary>
    public const float RoundDiameter = 56f;

    public static BottomBar Build(Transform canvas, GameManager manager, Hint hint, ExplainHint explain)
    {
        var dock = BuildDock(canvas);
        var bar = new SlotBar(WindowEdge.Bottom, WindowEdge.Right)
        {
            EdgeMargin = EdgeMargin,
            EndMargin = EndMargin,
            Gap = Gap,
            Dock = dock,
            DockPadding = DockPadding,
        };
        AddRound(bar, SwitchButtons.Sound(canvas, RoundDiameter, ClickSound.Play), SlotGroup.Start);
        AddRound(bar, SwitchButtons.Vibration(canvas, RoundDiameter, ClickSound.Play), SlotGroup.Start);

        var why = ExplainButtonBuilder.Build(canvas, explain);
        AddRound(bar, why, SlotGroup.End);

        var undo = PuzzleWidgets.IconButton(canvas, "Undo Button", UndoIcon.Draw, RoundDiameter);
        undo.OnClick.AddListener(ClickSound.Play);
        undo.OnClick.AddListener(() => manager.Undo());
        AddRound(bar, undo, SlotGroup.End);

        var restart = PuzzleWidgets.IconButton(canvas, "Restart Button", RestartIcon.Draw, RoundDiameter);
        restart.OnClick.AddListener(ClickSound.Play);
        restart.OnClick.AddListener(manager.RestartLevel);
        AddRound(bar, restart, SlotGroup.End);

        var hintButton = BuildHintButton(canvas, hint);
        bar.Add(new BarSlot(hintButton.GetComponent<UIImage>()!, HintSize, SlotGroup.End));
        return new BottomBar(restart, undo, hintButton, why, bar);
    }

    /// <summary>Adds a button made at its own size (round or not) to <paramref name="bar"/>.</summary>
    public static void AddRound(SlotBar bar, UIButton button, SlotGroup group)
    {
        var image = button.GetComponent<UIImage>()!;
        bar.Add(new BarSlot(image, image.Size, group));
    }

    private static UIImage BuildDock(Transform canvas)
    {
        var dock = new SceneObject("Bottom Dock", canvas).AddComponent<UIImage>();
        dock.Color = PuzzleStyle.Dock;
        dock.CornerRadius = DockRadius;
        dock.OutlineColor = PuzzleStyle.CardEdge;
        dock.OutlineThickness = 1.5f;
        return dock;
    }

    private static UIButton BuildHintButton(Transform canvas, Hint hint)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, "Hint Button", "HINT", HintSize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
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
        price.ShrinkToFit = true;
        return button;
    }
}
