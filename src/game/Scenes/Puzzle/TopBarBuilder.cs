using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bar along the top: the back button and the level's title on the left, with the level's grade under it
/// when it has one, the remaining moves and the lotus wallet on the right. Both groups hug their corners, so a wide window leaves the board between them.</summary>
internal static class TopBarBuilder
{
    private const float Top = 18f;
    private const float CardHeight = 76f;
    private const float BackDiameter = 60f;
    private const float MovesWidth = 108f;
    private const float WalletWidth = 140f;
    private const float CardGap = 12f;

    /// <summary>Height of the bar from the window's top edge.</summary>
    public const float Height = Top + CardHeight;

    private static readonly Vector2 TopLeft = new(0f, 0f);
    private static readonly Vector2 TopRight = new(1f, 0f);

    private const float GradeHeight = 26f;

    public static TopBar Build(Transform canvas, string title, string gradeLine = "")
    {
        var back = PuzzleWidgets.IconButton(canvas, "Back Button", BackIcon.Draw, BackDiameter);
        PuzzleWidgets.Place(back, TopLeft, new Vector2(PuzzleStyle.Margin, Top + (CardHeight - BackDiameter) / 2f));

        // The title takes the room between the back button and the cards, and shrinks where that is narrow.
        var titleText = PuzzleWidgets.Label(canvas, "Level Title", title, PuzzleStyle.TitleSize, PuzzleStyle.Text, TextAlign.Left);
        var titleLeft = PuzzleStyle.Margin + BackDiameter + 14f;
        var titleRight = PuzzleStyle.Margin + WalletWidth + CardGap + MovesWidth + CardGap;
        titleText.AnchorMin = TopLeft;
        titleText.AnchorMax = TopRight;
        titleText.Pivot = TopLeft;
        var hasGrade = gradeLine.Length > 0;
        titleText.Size = new Vector2(-(titleLeft + titleRight), hasGrade ? CardHeight - GradeHeight : CardHeight);
        titleText.AnchoredPosition = new Vector2(titleLeft, Top);
        titleText.ShrinkToFit = true;
        if (hasGrade)
        {
            var grade = PuzzleWidgets.Label(canvas, "Level Grade", gradeLine, PuzzleStyle.CaptionSize + 4f, PuzzleStyle.SoftText, TextAlign.Left);
            grade.AnchorMin = TopLeft;
            grade.AnchorMax = TopRight;
            grade.Pivot = TopLeft;
            grade.Size = new Vector2(-(titleLeft + titleRight), GradeHeight);
            grade.AnchoredPosition = new Vector2(titleLeft, Top + CardHeight - GradeHeight - 4f);
            grade.ShrinkToFit = true;
        }

        var wallet = Card(canvas, "Wallet", "LOTUS", WalletWidth, new Vector2(-PuzzleStyle.Margin, Top));
        var walletIcon = PuzzleWidgets.Icon(wallet.Card.Transform, "Lotus Icon", LotusIcon.Draw);
        walletIcon.Place(new Vector2(0f, 1f), new Vector2(40f, 40f), new Vector2(12f, -6f));
        wallet.Number.Align = TextAlign.Right;
        wallet.Number.Place(new Vector2(1f, 1f), new Vector2(WalletWidth - 60f, 44f), new Vector2(-14f, -4f));

        var moves = Card(canvas, "Moves", "MOVES", MovesWidth, new Vector2(-PuzzleStyle.Margin - WalletWidth - CardGap, Top));
        moves.Number.Place(new Vector2(0.5f, 1f), new Vector2(MovesWidth - 12f, 44f), new Vector2(0f, -4f));

        return new TopBar(moves.Number, wallet.Number, walletIcon, back);
    }

    /// <summary>A card at the top right with a small caption over a big number.</summary>
    private static (UIImage Card, UIText Number) Card(Transform canvas, string name, string caption, float width, Vector2 offset)
    {
        var card = PuzzleWidgets.Card(canvas, name);
        card.Place(TopRight, new Vector2(width, CardHeight), offset);
        var label = PuzzleWidgets.Label(card.Transform, "Caption", caption, PuzzleStyle.CaptionSize, PuzzleStyle.SoftText);
        label.Place(new Vector2(0.5f, 0f), new Vector2(width, 22f), new Vector2(0f, 7f));
        var number = PuzzleWidgets.Label(card.Transform, "Number", "0", PuzzleStyle.NumberSize, PuzzleStyle.Text);
        return (card, number);
    }
}
