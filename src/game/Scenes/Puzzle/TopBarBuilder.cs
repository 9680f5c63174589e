using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bar along the top of a portrait window, down the left side of a landscape one: the back button with the
/// level's title (and its grade under it, when it has one), then the remaining moves and the lotus wallet. The title takes the room the cards leave in a row, so
/// the cards keep to the right corner.</summary>
internal static class TopBarBuilder
{
    private const float EdgeMargin = 18f;
    private const float CardHeight = 76f;
    private const float BackDiameter = 60f;
    private const float TitleGap = 14f;
    private const float MovesWidth = 108f;
    private const float WalletWidth = 160f;
    // In a column, where the title is set whole at its full size.
    private const float ColumnWidth = 330f;
    private const float LeastTitleWidth = 110f;
    private const float GradeHeight = 26f;

    public static TopBar Build(Transform canvas, string title, string gradeLine = "")
    {
        var bar = new SlotBar(WindowEdge.Top, WindowEdge.Left) { EdgeMargin = EdgeMargin, EndMargin = PuzzleStyle.Margin };

        var group = new SceneObject("Title Group", canvas).AddComponent<UIElement>();
        var back = PuzzleWidgets.IconButton(group.Transform, "Back Button", BackIcon.Draw, BackDiameter);
        PuzzleWidgets.Place(back, new Vector2(0f, 0.5f), Vector2.Zero);
        var titleText = PuzzleWidgets.Label(group.Transform, "Level Title", title, PuzzleStyle.TitleSize, PuzzleStyle.Text, TextAlign.Left);
        var hasGrade = gradeLine.Length > 0;
        titleText.Stretch(left: BackDiameter + TitleGap, bottom: hasGrade ? GradeHeight : 0f);
        titleText.ShrinkToFit = true;
        titleText.WrapBeforeShrinking = true;
        if (hasGrade)
        {
            var grade = PuzzleWidgets.Label(group.Transform, "Level Grade", gradeLine, PuzzleStyle.CaptionSize + 4f, PuzzleStyle.SoftText, TextAlign.Left);
            grade.AnchorMin = new Vector2(0f, 1f);
            grade.AnchorMax = Vector2.One;
            grade.Pivot = new Vector2(0f, 1f);
            grade.Size = new Vector2(-(BackDiameter + TitleGap), GradeHeight);
            grade.AnchoredPosition = new Vector2(BackDiameter + TitleGap, -4f);
            grade.ShrinkToFit = true;
        }
        bar.Add(new BarSlot(group, new Vector2(ColumnWidth, CardHeight), SlotGroup.Start)
        {
            MinimumWidth = BackDiameter + TitleGap + LeastTitleWidth,
            FillsColumn = true,
        });

        var moves = Card(canvas, "Moves", "MOVES");
        moves.Number.AnchorMin = new Vector2(0f, 1f);
        moves.Number.AnchorMax = new Vector2(1f, 1f);
        moves.Number.Pivot = new Vector2(0.5f, 1f);
        moves.Number.Size = new Vector2(-12f, 44f);
        moves.Number.AnchoredPosition = new Vector2(0f, -4f);
        bar.Add(new BarSlot(moves.Card, new Vector2(MovesWidth, CardHeight), SlotGroup.Start) { FillsColumn = true });

        var wallet = Card(canvas, "Wallet", "LOTUS");
        var walletIcon = PuzzleWidgets.Icon(wallet.Card.Transform, "Lotus Icon", LotusIcon.Draw);
        walletIcon.Place(new Vector2(0f, 1f), new Vector2(40f, 40f), new Vector2(12f, -6f));
        wallet.Number.Align = TextAlign.Right;
        wallet.Number.AnchorMin = new Vector2(0f, 1f);
        wallet.Number.AnchorMax = new Vector2(1f, 1f);
        wallet.Number.Pivot = new Vector2(1f, 1f);
        wallet.Number.Size = new Vector2(-(56f + 14f), 44f);
        wallet.Number.AnchoredPosition = new Vector2(-14f, -4f);
        bar.Add(new BarSlot(wallet.Card, new Vector2(WalletWidth, CardHeight), SlotGroup.Start) { FillsColumn = true });

        return new TopBar(moves.Number, wallet.Number, walletIcon, back, bar);
    }

    /// <summary>A card with a small caption over a big number, which is drawn smaller rather than wrapped when long.</summary>
    private static (UIImage Card, UIText Number) Card(Transform canvas, string name, string caption)
    {
        var card = PuzzleWidgets.Card(canvas, name);
        var label = PuzzleWidgets.Label(card.Transform, "Caption", caption, PuzzleStyle.CaptionSize, PuzzleStyle.SoftText);
        label.AnchorMin = Vector2.Zero;
        label.AnchorMax = new Vector2(1f, 0f);
        label.Pivot = new Vector2(0.5f, 0f);
        label.Size = new Vector2(0f, 22f);
        label.AnchoredPosition = new Vector2(0f, 7f);
        var number = PuzzleWidgets.Label(card.Transform, "Number", "0", PuzzleStyle.NumberSize, PuzzleStyle.Text);
        number.ShrinkToFit = true;
        return (card, number);
    }
}
