using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The sound and vibration switches, side by side at the bottom of the menu, drawn as on the puzzle screen.</summary>
internal static class MenuSwitchesBuilder
{
    private const float Diameter = 64f;
    private const float Gap = 18f;
    private const float Bottom = 32f;

    /// <summary>Builds both switches; returns them left to right.</summary>
    public static UIButton[] Build(Transform canvas, Action click)
    {
        var sound = SwitchButtons.Sound(canvas, Diameter, click);
        var vibration = SwitchButtons.Vibration(canvas, Diameter, click);
        Place(sound, -1);
        Place(vibration, 1);
        return [sound, vibration];
    }

    /// <summary>Places a round button left (<paramref name="side"/> −1) or right (1) of the bottom's middle.</summary>
    private static void Place(UIButton button, int side) =>
        PuzzleWidgets.Place(button, new Vector2(0.5f, 1f), new Vector2(side * (Diameter + Gap) / 2f, -Bottom));
}
