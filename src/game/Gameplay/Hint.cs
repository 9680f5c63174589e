using System.Collections;
using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Shows the level's recorded solution for a few seconds for a price in lotus, then turns the pipes back.
/// Hint turns cost no moves and never win the level.</summary>
public sealed class Hint : Component
{
    private const string NoHintError = "There are no hint in the data";
    private const string NotEnoughLotusFormat = "You don't have enough lotus\nHint price is {0} Lotus";
    private const string TimerDoneText = "HINT";
    private const float MessageFadeSeconds = 0.3f;
    private const float MessageSeconds = 3f;
    private const long BuyBuzzMilliseconds = 55;
    private static readonly long[] RefusalBuzzPattern = [0, 70, 55, 70];
    private static readonly Color OpaqueWhite = new(1f, 1f, 1f, 1f);
    private static readonly Color ClearWhite = new(1f, 1f, 1f, 0f);

    /// <summary>The price of a hint where hints are charged for.</summary>
    public const int DefaultCost = 100;

    internal int m_hintCost = DefaultCost;
    internal int m_showHintTime = 3;
    private readonly float m_animationSpeed = 0.5f;
    private List<HintCellData> m_primaryDatas = [];
    private HintData m_hintsDatas;
    internal bool isHintAvailable;
    internal UIText? m_timerText;
    internal ParticleBurst? m_reduceLutosParticle;
    internal UIText? m_messageText;
    private Routine? m_showHint;
    private Routine? m_showMessage;

    /// <summary>Whether the hint's solution is on the board now.</summary>
    public bool IsShowing => m_showHint is { IsRunning: true };

    public void Initialize(LevelData levelData)
    {
        m_hintsDatas = levelData.Hint;
        isHintAvailable = m_hintsDatas.Length > 0;
        m_primaryDatas = [];
        if (!isHintAvailable) Log.Error(NoHintError);
    }

    /// <summary>The hint button: buys and shows a hint, or tells the player the wallet holds too little.</summary>
    public void ShowHint()
    {
        if (!isHintAvailable || m_showHint is { IsRunning: true }) return;
        if (!GameManager.isInputEnabled) return;
        var manager = GameManager.Instance;
        if (!manager.IsAlive()) return;
        if (manager.ConsumeLotus(m_hintCost))
        {
            Vibration.Vibrate(Engine, BuyBuzzMilliseconds);
            m_showHint = StartRoutine(ShowHint(m_showHintTime, m_animationSpeed));
            // A free hint (where play pays nothing) is no purchase: no petals leave the wallet.
            if (m_hintCost == 0) return;
            Records.PlayerStatistics.CountHintBought(Engine.Settings);
            if (m_reduceLutosParticle.IsAlive()) m_reduceLutosParticle.Play();
            return;
        }
        Say(string.Format(CultureInfo.InvariantCulture, NotEnoughLotusFormat, m_hintCost));
        Vibration.Vibrate(Engine, RefusalBuzzPattern, -1);
    }

    /// <summary>Shows <paramref name="text"/> on the message line for <paramref name="seconds"/>, in place of what it showed.</summary>
    public void Say(string text, float seconds = MessageSeconds)
    {
        if (m_showMessage is not null) StopRoutine(m_showMessage);
        m_showMessage = StartRoutine(ShowMessage(text, seconds));
    }

    public IEnumerator ShowHint(int time, float animationSpeed)
    {
        GameManager.isInputEnabled = false;
        var map = Map.Instance;
        for (var i = 0; i < m_hintsDatas.Length; i++)
        {
            var cell = m_hintsDatas.GetCell(i);
            if (!map.IsAlive() || map.GetElement(cell.m_XIndex, cell.m_YIndex) is not Pipe pipe) continue;
            if (cell.m_Rotation == pipe.rotation) continue;
            var before = new HintCellData(pipe.x, pipe.y, pipe.rotation);
            if (map.TurnToAngle(pipe.x, pipe.y, cell.m_Rotation, null, animationSpeed)) m_primaryDatas.Add(before);
        }
        SendSignal();
        var turnWait = new WaitSeconds(animationSpeed + 0.05f);
        yield return turnWait;
        SendSignal();
        yield return Timer(time);
        // Back exactly where each stood, a pipe laid at a negative angle too.
        foreach (var primary in m_primaryDatas)
            if (map.IsAlive()) map.TurnTo(primary.m_XIndex, primary.m_YIndex, QuarterTurns.FromDegrees(primary.m_Rotation), null, animationSpeed);
        m_primaryDatas.Clear();
        SendSignal();
        yield return turnWait;
        GameManager.isInputEnabled = true;
        SendSignal();
        m_showHint = null;
    }

    public IEnumerator Timer(int startTime)
    {
        var second = new WaitSeconds(1f);
        for (var t = startTime; t > 0; t--)
        {
            SetTimerText(t.ToString(CultureInfo.InvariantCulture));
            yield return second;
        }
        SetTimerText(TimerDoneText);
    }

    public IEnumerator ShowMessage(string msg, float time)
    {
        if (m_messageText.IsAlive())
        {
            m_messageText.FadeColor(OpaqueWhite, MessageFadeSeconds);
            m_messageText.Text = msg;
        }
        yield return new WaitSeconds(time + MessageFadeSeconds);
        if (m_messageText.IsAlive()) m_messageText.FadeColor(ClearWhite, MessageFadeSeconds);
        yield return new WaitSeconds(MessageFadeSeconds);
        if (m_messageText.IsAlive()) m_messageText.Text = "";
        m_showMessage = null;
    }

    private void SetTimerText(string text)
    {
        if (m_timerText.IsAlive()) m_timerText.Text = text;
    }

    private static void SendSignal()
    {
        var manager = GameManager.Instance;
        if (manager.IsAlive()) manager.SendSignal(false);
    }
}
