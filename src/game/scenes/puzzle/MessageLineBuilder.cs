using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The line above the bottom bar where the not-enough-lotus message fades in and out; empty and clear
/// until then, and it never takes a tap.</summary>
internal static class MessageLineBuilder
{
    public static UIText Build(Transform canvas)
    {
        var message = PuzzleWidgets.Label(canvas, "Message Line", "", PuzzleStyle.MessageSize, Color.Clear);
        message.ShadowColor = Color.FromHex(0x04111B, 0.8f);
        message.Place(new Vector2(0.5f, 1f), new Vector2(500f, 64f), new Vector2(0f, -(SpeedUpButtonBuilder.Top + 8f)));
        return message;
    }
}
