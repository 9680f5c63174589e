/*
 * Supplies the wording and the picture for a card about one piece, as plain lookups that keep no
 * state. PieceCard walks Order beside its own sections to decide which of them to show, while
 * Title, Text and Icon each switch on a single piece. None, or flags joined together, match no arm
 * and throw, so a set has to be split into its single pieces first.
 */
using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.UI.Pieces;

/// <summary>What each piece's card says, and its picture.</summary>
public static class PieceCards
{
    /// <summary>
    /// PieceCard.Show tests section i against entry i, so the sections must be built in this order
    /// and may not outnumber the entries. A new piece needs a place here as well as an arm in each
    /// switch below.
    /// </summary>
    public static readonly Piece[] Order = [Piece.WaterBarrel, Piece.EmptyBarrel, Piece.CrossPipe, Piece.TeleportPipe, Piece.Lotus];

    public static string Title(Piece piece) => piece switch
    {
        Piece.WaterBarrel => "Water barrel",
        Piece.EmptyBarrel => "Empty barrel",
        Piece.CrossPipe => "Cross pipe",
        Piece.TeleportPipe => "Teleport pipes",
        Piece.Lotus => "Lotus",
        _ => throw new ArgumentOutOfRangeException(nameof(piece)),
    };

    /// <summary>The card's text; lotus name the price of a hint, <paramref name="hintCost"/>.</summary>
    public static string Text(Piece piece, int hintCost) => piece switch
    {
        Piece.WaterBarrel => "The water pours out of its spout, the short pipe on its side. It never turns.",
        Piece.EmptyBarrel => "It takes the water from any side: bring the water to it and the level is solved.",
        Piece.CrossPipe => "Two pipes, one over the other: the water runs straight on, across or along, never round a corner.",
        Piece.TeleportPipe => "They come in pairs and never turn: water that runs into one comes out of the other's opening.",
        Piece.Lotus => string.Format(CultureInfo.InvariantCulture,
            "Flowers the water passes and the moves you save fill your wallet. A hint costs {0} lotus (H).", hintCost),
        _ => throw new ArgumentOutOfRangeException(nameof(piece)),
    };

    /// <summary>
    /// Hands back the drawing method itself; nothing is drawn until it is invoked.
    /// </summary>
    public static Action<IDraw, RectF, Color> Icon(Piece piece) => piece switch
    {
        Piece.WaterBarrel => ToolIcons.WaterBarrel,
        Piece.EmptyBarrel => ToolIcons.EmptyBarrel,
        Piece.CrossPipe => ToolIcons.CrossPipe,
        Piece.TeleportPipe => ToolIcons.TeleportPipe,
        Piece.Lotus => LotusIcon.Draw,
        _ => throw new ArgumentOutOfRangeException(nameof(piece)),
    };
}
