/*
 * Fills the statistics overlay from a summary read anew at each opening. Open reads the summary,
 * Show spreads it over the value texts, the chart and its caption, and only then does the overlay
 * appear, so old figures are not seen. The timer switch stands apart: it lives in the settings,
 * and its label is reread from there both on opening and after a toggle.
 */
using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Records;

namespace Pellix.Tavrosk.UI;

/// <summary>The statistics over the start menu: levels solved and at par, efficiency, hints, lotus, the daily streak,
/// the chart of moves over par, and the switch of the optional timer. Read afresh each time it opens; Escape closes.</summary>
public sealed class StatisticsScreen : Component
{
    public const string ChartCaptionFormat = "Moves over par, levels {0} to {1}";
    public const string NoChartCaption = "Solve a level to start the chart";
    public const string TimerOnLabel = "Timer: on";
    public const string TimerOffLabel = "Timer: off";

    internal SceneObject? m_overlay;
    internal LevelDataList? m_levels;
    /// <summary>
    /// Text i receives entry i of Figures, so these must be in the same order as the figures there.
    /// </summary>
    internal UIText[] m_values = [];
    internal UIText? m_chartCaption;
    internal ParChart? m_chart;
    internal UIText? m_timerLabel;

    public bool IsOpen => m_overlay.IsAlive() && m_overlay.ActiveSelf;

    public void Open()
    {
        if (!m_overlay.IsAlive() || !m_levels.IsAlive()) return;
        var summary = PlayerRecordSummary.Read(Engine, m_levels, Engine.Application.Today);
        Show(summary);
        m_overlay.SetActive(true);
        // Logged after Show, because the chart's count is that of this opening only once its
        // standings are set; without a chart it is 0.
        Log.Info($"Statistics: {summary.LevelsSolved} levels solved, {summary.LevelsAtPar} at par, {(m_chart.IsAlive() ? m_chart.Shown.Count : 0)} in the chart");
    }

    public void Close()
    {
        if (m_overlay.IsAlive()) m_overlay.SetActive(false);
    }

    public void ToggleTimer()
    {
        PlayerStatistics.SetTimerOn(Engine.Settings, !PlayerStatistics.IsTimerOn(Engine.Settings));
        ShowTimer();
    }

    /// <summary>The figures in the order of the screen's rows.</summary>
    public static string[] Figures(PlayerRecordSummary summary) =>
    [
        Number(summary.LevelsSolved),
        Number(summary.LevelsAtPar),
        summary.Standings.Count == 0 ? "–" : Number(summary.EfficiencyPercent) + " %",
        Number(summary.HintsBought),
        Number(summary.LotusEarned),
        Number(summary.LotusSpent),
        Number(summary.DailyStreak) + (summary.DailyStreak == 1 ? " day" : " days")
            + " (best " + Number(summary.BestDailyStreak) + ")",
    ];

    private void Show(PlayerRecordSummary summary)
    {
        var figures = Figures(summary);
        // Stops at the shorter of the two arrays, so spare texts keep what they had and surplus
        // figures are dropped.
        for (var i = 0; i < m_values.Length && i < figures.Length; i++)
            if (m_values[i].IsAlive()) m_values[i].Text = figures[i];
        // Must come before the caption, which reads the range the chart kept. With 45 standings of
        // indexes 0 to 44, the chart keeps the last 40 and the caption names levels 6 to 45.
        if (m_chart.IsAlive()) m_chart.Standings = summary.Standings;
        if (m_chartCaption.IsAlive() && m_chart.IsAlive())
        {
            var shown = m_chart.Shown;
            m_chartCaption.Text = shown.Count == 0 ? NoChartCaption
                : string.Format(CultureInfo.InvariantCulture, ChartCaptionFormat, shown[0].Index + 1, shown[^1].Index + 1);
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (m_timerLabel.IsAlive()) m_timerLabel.Text = PlayerStatistics.IsTimerOn(Engine.Settings) ? TimerOnLabel : TimerOffLabel;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
