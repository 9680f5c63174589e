/*
 * Builds the statistics dialog once, with its value and caption texts empty, and hands the pieces
 * that change to a StatisticsScreen component through its fields. The dialog has a canvas of its
 * own, while the component sits on the menu canvas's object. Build wires the close and timer
 * buttons to that component and returns it, so that the start menu can call Open from its
 * Statistics button.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The statistics screen over the start menu, hidden until its button opens it: a title, a close button, the
/// figures row by row, the chart of moves over par and the timer's switch. Escape closes it.</summary>
internal static class StatisticsScreenBuilder
{
    /// <summary>
    /// The order is a contract: the value text for RowLabels[i] is stored in m_values[i], so code
    /// that fills the values must follow the same order.
    /// </summary>
    public static readonly string[] RowLabels =
        ["Levels solved", "Levels at par", "Efficiency (par / moves)", "Hints bought", "Lotus earned", "Lotus spent", "Daily streak"];

    private static readonly Vector2 PanelSize = new(520f, 690f);
    private const float RowsTop = 96f;
    private const float RowHeight = 34f;
    /// <summary>
    /// Must stay below the rows. Seven rows end at 96 + 7 * 34 = 334 and the caption starts at 380
    /// - 36 = 344; an eighth row would end at 368 and run into it.
    /// </summary>
    private const float ChartTop = 380f;
    private const float ChartHeight = 180f;

    public static StatisticsScreen Build(Transform canvas, Action click)
    {
        // As the level grid: a canvas of its own over the menu, never below 12-pixel text.
        var screenCanvas = new SceneObject("Statistics Canvas").AddComponent<Canvas>();
        screenCanvas.MinimumScale = PuzzleStyle.MinimumScale;
        // Over the menu's canvas, which sets no order, and under the privacy notice at 100.
        screenCanvas.SortOrder = 1;
        var (overlay, panel) = PuzzleWidgets.Overlay(screenCanvas.Transform, "Statistics", PanelSize);
        var screen = canvas.SceneObject.AddComponent<StatisticsScreen>();
        screen.m_overlay = overlay;
        screen.m_levels = GameLevels.Get(screen.Engine);

        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Statistics", 40f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(300f, 52f), new Vector2(0f, 30f));
        var close = PuzzleWidgets.IconButton(panel.Transform, "Close Statistics Button", CloseIcon.Draw, 52f);
        PuzzleWidgets.Place(close, new Vector2(1f, 0f), new Vector2(-18f, 18f));
        // Listeners are added click first, then the action, as on the menu's other buttons.
        close.OnClick.AddListener(click);
        close.OnClick.AddListener(screen.Close);

        screen.m_values = new UIText[RowLabels.Length];
        for (var i = 0; i < RowLabels.Length; i++)
        {
            var top = RowsTop + i * RowHeight;
            var label = PuzzleWidgets.Label(panel.Transform, RowLabels[i] + " Label", RowLabels[i], 22f, PuzzleStyle.SoftText, TextAlign.Left);
            label.Place(new Vector2(0f, 0f), new Vector2(300f, RowHeight), new Vector2(32f, top));
            var value = PuzzleWidgets.Label(panel.Transform, RowLabels[i] + " Value", "", 22f, PuzzleStyle.Text, TextAlign.Right);
            value.Place(new Vector2(1f, 0f), new Vector2(200f, RowHeight), new Vector2(-32f, top));
            screen.m_values[i] = value;
        }

        var caption = PuzzleWidgets.Label(panel.Transform, "Chart Caption", "", 20f, PuzzleStyle.SoftText);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(460f, 30f), new Vector2(0f, ChartTop - 36f));
        screen.m_chartCaption = caption;
        var chart = new SceneObject("Par Chart", panel.Transform).AddComponent<ParChart>();
        chart.Place(new Vector2(0.5f, 0f), new Vector2(460f, ChartHeight), new Vector2(0f, ChartTop));
        screen.m_chart = chart;

        var (timer, timerLabel) = PuzzleWidgets.TextButton(panel.Transform, "Timer Button", StatisticsScreen.TimerOffLabel,
            new Vector2(220f, 60f), PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        // Measured from the panel's bottom edge, as is the note under it, so a change of the
        // panel's height moves both, while the rows and chart hang from the top.
        PuzzleWidgets.Place(timer, new Vector2(0.5f, 1f), new Vector2(0f, -46f));
        timerLabel.FontSize = 22f;
        timer.OnClick.AddListener(click);
        timer.OnClick.AddListener(screen.ToggleTimer);
        screen.m_timerLabel = timerLabel;
        var note = PuzzleWidgets.Label(panel.Transform, "Timer Note", "keeps best times; nothing is ever timed out", 18f, PuzzleStyle.SoftText);
        note.Place(new Vector2(0.5f, 1f), new Vector2(460f, 24f), new Vector2(0f, -14f));

        // Focus starts on the close button, which Escape also presses; the keyboard then walks
        // timer, close.
        DialogKeys.Add(overlay, close, close, timer, close);
        return screen;
    }
}
