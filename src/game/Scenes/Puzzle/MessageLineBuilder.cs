using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The line where the not-enough-lotus message fades in and out: a backed strip laid over the bottom bar's
/// switches, up to its undo button, so it never covers the board at any window shape (the board is framed clear of the
/// bar). Empty and clear until then, and it never takes a tap.</summary>
internal static class MessageLineBuilder
{
    private const float Size = 20f;

    public static UIText Build(Transform canvas, SlotBar bar)
    {
        var message = PuzzleWidgets.Label(canvas, "Message Line", "", Size, Color.Clear);
        message.BackingColor = PuzzleStyle.Panel;
        message.BackingRadius = 18f;
        bar.Cover = message;
        return message;
    }
}
