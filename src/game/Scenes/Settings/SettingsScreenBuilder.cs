/*
 * Assembles the settings screen and the gear button that opens it, and hands back the component
 * that runs the screen. Build makes the canvas, the panel and the SettingsScreen first, because
 * the rows bind their presses to that instance. Each row helper lays out its texts through
 * Describe, adds its buttons to one shared list and returns its value label, which Build stores on
 * the screen. Once Done has joined the list, its order becomes the order of the keyboard walk. No
 * state is kept here between calls, so a caller passes the screen returned by Build on to
 * OpenButton.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Settings;

/// <summary>The settings screen, hidden until opened: a row per choice with its name, a line on what it does and its
/// control on the right, walkable with the keyboard; Escape or Done close it.</summary>
internal static class SettingsScreenBuilder
{
    // Over the menus, the puzzle's screens and their dialogs; under the privacy notice, which comes first.
    private const int SortOrder = 50;
    /// <summary>
    /// Holds six rows and Done: the last row runs from 78 + 5 * 86 = 508 to 594, and Done, 60 high
    /// and 22 off the bottom, starts at 608. A seventh row would end at 680, over Done, so it needs
    /// a higher panel.
    /// </summary>
    private static readonly Vector2 PanelSize = new(500f, 690f);
    private const float RowsTop = 78f;
    private const float RowHeight = 86f;
    private const float Side = 22f;
    private const float ControlHeight = 52f;
    private static readonly Vector2 ValueButtonSize = new(170f, ControlHeight);
    private static readonly Vector2 StepButtonSize = new(52f, ControlHeight);
    private const float VolumeValueWidth = 80f;
    private static readonly Vector2 TopLeft = new(0f, 0f);
    private static readonly Vector2 TopRight = new(1f, 0f);

    /// <summary>Builds the screen on a canvas of its own over every other; <paramref name="click"/> sounds on every press.</summary>
    public static SettingsScreen Build(Action click)
    {
        var canvasObject = new SceneObject("Settings Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.MinimumScale = PuzzleStyle.MinimumScale;
        canvas.SortOrder = SortOrder;
        var (overlay, panel) = PuzzleWidgets.Overlay(canvasObject.Transform, "Settings", PanelSize);
        var screen = overlay.AddComponent<SettingsScreen>();
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Settings", 34f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(400f, 48f), new Vector2(0f, 20f));

        var rows = panel.Transform;
        var buttons = new List<UIButton>();
        var row = 0;
        screen.m_musicValue = VolumeRow(rows, row++, "Music", "The background tune", step => screen.ChangeMusicVolume(step), click, buttons);
        screen.m_effectsValue = VolumeRow(rows, row++, "Effects", "Every sound but the music", step => screen.ChangeEffectsVolume(step), click, buttons);
        screen.m_turnSpeedValue = ChoiceRow(rows, row++, "Turn speed", "Fast keeps a tap made mid-turn; Instant turns at once", screen.NextTurnSpeed, click, buttons);
        screen.m_colourVisionValue = ChoiceRow(rows, row++, "Colours", "Colour-safe: clear for red-green and blue-yellow blindness", screen.ToggleColourVision, click, buttons);
        screen.m_reducedMotionValue = ChoiceRow(rows, row++, "Reduced motion", "No shaking or flashing, a calmer stream", screen.ToggleReducedMotion, click, buttons);
        // The last row takes the number without raising it; a row added below needs row++ here, or
        // both land at the same height.
        screen.m_fullscreenValue = ChoiceRow(rows, row, "Fullscreen", "Fill the screen (also F11 or Alt+Enter)", screen.ToggleFullscreen, click, buttons);

        var (done, _) = PuzzleWidgets.TextButton(rows, "Close Settings Button", "Done", new Vector2(180f, 60f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(done, new Vector2(0.5f, 1f), new Vector2(0f, -22f));
        done.OnClick.AddListener(click);
        done.OnClick.AddListener(screen.Close);
        buttons.Add(done);
        // Done comes last in the walk, after the eight buttons of the rows. It is also passed by
        // itself, as the button that Escape presses.
        DialogKeys.Add(overlay, done, done, [.. buttons]);
        // Sits on the canvas object rather than on the overlay, which is hidden while the screen
        // is closed.
        canvasObject.AddComponent<SettingsKey>().m_screen = screen;
        return screen;
    }

    /// <summary>A round button with a gear that opens <paramref name="screen"/>; the caller places it.</summary>
    public static UIButton OpenButton(Transform canvas, SettingsScreen screen, float diameter, Action click)
    {
        var button = PuzzleWidgets.IconButton(canvas, "Settings Button",
            (draw, rect, tint) => Widgets.Icons.GearIcon.Draw(draw, rect, tint, PuzzleStyle.RoundButton), diameter);
        // The gear's drawing is given this same colour, so the two have to change together.
        button.GetComponent<UIImage>()!.Color = PuzzleStyle.RoundButton;
        button.OnClick.AddListener(click);
        button.OnClick.AddListener(screen.Open);
        return button;
    }

    /// <summary>
    /// Laid out from the right edge inwards: plus, the value, minus. The description gets the rest,
    /// 500 - 44 - 104 - 80 - 8 = 264, and so ends at 286, 8 short of the minus button at 294. One
    /// handler serves both buttons and learns the direction from the sign of the step.
    /// </summary>
    private static UIText VolumeRow(Transform panel, int row, string name, string description, Action<int> change, Action click, List<UIButton> buttons)
    {
        var top = Describe(panel, row, name, description, PanelSize.X - 2f * Side - 2f * StepButtonSize.X - VolumeValueWidth - 8f);
        var plus = StepButton(panel, name + " Up Button", "+", top, -Side, () => change(SettingsScreen.VolumeStep), click);
        var minus = StepButton(panel, name + " Down Button", "\u2013", top, -Side - StepButtonSize.X - VolumeValueWidth, () => change(-SettingsScreen.VolumeStep), click);
        var value = PuzzleWidgets.Label(panel, name + " Value", "", 24f, PuzzleStyle.Text);
        value.Place(TopRight, new Vector2(VolumeValueWidth, ControlHeight), new Vector2(-Side - StepButtonSize.X, top));
        // Minus is listed first though it is built second, so that the keyboard order runs from
        // left to right.
        buttons.Add(minus);
        buttons.Add(plus);
        return value;
    }

    /// <summary>
    /// The button's own label is the value, returned empty for the screen to fill. The description
    /// is 500 - 44 - 170 - 8 = 278 wide and ends at 300, 8 short of the button.
    /// </summary>
    private static UIText ChoiceRow(Transform panel, int row, string name, string description, Action next, Action click, List<UIButton> buttons)
    {
        var top = Describe(panel, row, name, description, PanelSize.X - 2f * Side - ValueButtonSize.X - 8f);
        var (button, label) = PuzzleWidgets.TextButton(panel, name + " Button", "", ValueButtonSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(button, TopRight, new Vector2(-Side, top));
        label.FontSize = 22f;
        button.OnClick.AddListener(click);
        button.OnClick.AddListener(next);
        buttons.Add(button);
        return label;
    }

    /// <summary>
    /// The offset in right is measured from the panel's right edge and so is negative: -22 for
    /// plus, -22 - 52 - 80 = -154 for minus.
    /// </summary>
    private static UIButton StepButton(Transform panel, string name, string text, float top, float right, Action change, Action click)
    {
        var (button, _) = PuzzleWidgets.TextButton(panel, name, text, StepButtonSize, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(button, TopRight, new Vector2(right, top));
        // The change is added before the click sound, the reverse of the other buttons here; keep
        // this order if the click is to follow a volume just set.
        button.OnClick.AddListener(change);
        button.OnClick.AddListener(click);
        return button;
    }

    /// <summary>The row's name and, <paramref name="width"/> wide, what it does at the left; returns the top of its control.</summary>
    private static float Describe(Transform panel, int row, string name, string description, float width)
    {
        var top = RowsTop + row * RowHeight;
        var label = PuzzleWidgets.Label(panel, name + " Name", name, 24f, PuzzleStyle.Text, TextAlign.Left);
        label.Place(TopLeft, new Vector2(270f, 30f), new Vector2(Side, top));
        var line = PuzzleWidgets.Label(panel, name + " Description", description, 18f, PuzzleStyle.SoftText, TextAlign.Left);
        line.Place(TopLeft, new Vector2(width, 44f), new Vector2(Side, top + 32f));
        line.VerticalAlign = VerticalAlign.Top;
        line.LineSpacing = 1.1f;
        // Name and description take 76 of the row's 86; a control 52 high, set 8 down, ends at 60
        // and so stays within its own row.
        return top + 8f;
    }
}
