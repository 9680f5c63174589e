using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Scenes.Settings;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The sound and vibration switches and the settings button, side by side at the bottom of the menu, drawn
/// as on the puzzle screen.</summary>
internal static class MenuSwitchesBuilder
{
    private const float Diameter = 64f;
    private const float Gap = 18f;
    private const float Bottom = 32f;

    /// <summary>Builds the three buttons; returns them left to right.</summary>
    public static UIButton[] Build(Transform canvas, SettingsScreen settings, Action click)
    {
        var sound = SwitchButtons.Sound(canvas, Diameter, click);
        var vibration = SwitchButtons.Vibration(canvas, Diameter, click);
        var open = SettingsScreenBuilder.OpenButton(canvas, settings, Diameter, click);
        Place(sound, -1);
        Place(vibration, 0);
        Place(open, 1);
        return [sound, vibration, open];
    }

    /// <summary>Places a round button <paramref name="slot"/> places left (negative) or right of the bottom's middle.</summary>
    private static void Place(UIButton button, int slot) =>
        PuzzleWidgets.Place(button, new Vector2(0.5f, 1f), new Vector2(slot * (Diameter + Gap), -Bottom));
}
