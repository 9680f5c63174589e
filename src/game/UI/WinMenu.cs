using System.Collections;
using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.UI;

/// <summary>The win screen: counts the lotus won in the level up from "+0", faster with every step, and shows the
/// moves the level took against its par.</summary>
public sealed class WinMenu : Component
{
    private const float StepSeconds = 0.1f;
    private const float StepGrowth = 1.1f;

    private int m_newLotus;
    internal UIText? m_scoreText;
    internal UIText? m_parText;

    protected override void OnStart()
    {
        Initialize();
        StartRoutine(ShowScore());
    }

    public void Initialize()
    {
        var manager = GameManager.Instance;
        m_newLotus = manager.IsAlive() ? manager.LotusWon : 0;
        ShowCount(0);
        if (m_parText.IsAlive() && manager.IsAlive() && manager.levelData is { } level)
            m_parText.Text = Records.MovesAgainstPar.Describe(manager.m_playerMove, Records.LevelPar.Of(level)) + TimeShown(manager);
    }

    /// <summary>With the timer on, the time the level took.</summary>
    private string TimeShown(GameManager manager) =>
        Records.PlayerStatistics.IsTimerOn(Engine.Settings)
            ? ", " + Records.PlayerStatistics.FormatTenths((int)Math.Round(manager.m_playTime * 10f)) : "";

    public IEnumerator ShowScore()
    {
        var counted = 0;
        var step = 1f;
        var wait = new WaitSeconds(StepSeconds);
        while (counted < m_newLotus)
        {
            counted = (int)(counted + step);
            step *= StepGrowth;
            if (counted > m_newLotus) counted = m_newLotus;
            ShowCount(counted);
            yield return wait;
        }
    }

    private void ShowCount(int value)
    {
        if (m_scoreText.IsAlive()) m_scoreText.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
    }
}
