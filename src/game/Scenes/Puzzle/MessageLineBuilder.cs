using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The line where the not-enough-lotus message fades in and out: a backed strip over the bottom bar, left of
/// the hint button, so it never covers the board at any window shape (the board is framed clear of the bar). Empty
/// and clear until then, and it never takes a tap.</summary>
internal static class MessageLineBuilder
{
    private const float Size = 20f;

    public static UIText Build(Transform canvas)
    {
        var message = PuzzleWidgets.Label(canvas, "Message Line", "", Size, Color.Clear);
        message.BackingColor = PuzzleStyle.Panel;
        message.BackingRadius = 18f;
        message.AnchorMin = new Vector2(0f, 1f);
        message.AnchorMax = new Vector2(1f, 1f);
        message.Pivot = new Vector2(0f, 1f);
        var left = PuzzleStyle.Margin;
        var right = PuzzleStyle.Margin + BottomBarBuilder.HintWidth + BottomBarBuilder.Gap;
        message.Size = new Vector2(-(left + right), BottomBarBuilder.Height - BottomBarBuilder.Bottom);
        message.AnchoredPosition = new Vector2(left, -BottomBarBuilder.Bottom);
        return message;
    }
}
