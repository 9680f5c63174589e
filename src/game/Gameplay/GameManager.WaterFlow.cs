using System.Globalization;
using System.Numerics;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The water walk from the source, and the level's outcome: solved, complete or failed, with its score.</summary>
public sealed partial class GameManager
{
    private const string NoWaterBarrelError = "The level has no water barrel; the water cannot run";
    private const string LevelFinishEvent = "level_finish";
    private const string ResultParameterName = "result";
    private const string TimeParameterName = "time";
    private const string ProgressParameterName = "progress";
    private const string LoseNumberParameterName = "lose_num";

    private const string StreamStoppedError = "The stream stopped before the empty barrel; the level ends as solved";

    // Kept from walk to walk, so that sending the water on every move allocates nothing.
    private bool[] m_reached = [];

    /// <summary>Sends the water from the source: lights the connected path, darkens the rest, marks where it newly
    /// arrives, and solves the level when it reaches the empty barrel and <paramref name="canWin"/> is true.</summary>
    /// <remarks>The board's model finds the path; the elements show it.</remarks>
    public void SendSignal(bool canWin = true)
    {
        var map = Map.Instance;
        if (!map.IsAlive() || !m_waterBarrel.IsAlive()) return;
        var puzzle = map.Puzzle;
        var path = puzzle.Walk(puzzle.IndexOf(m_waterBarrel.x, m_waterBarrel.y));
        if (m_reached.Length != puzzle.CellCount) m_reached = new bool[puzzle.CellCount];
        Array.Clear(m_reached);
        var effectDone = false;
        var flowersOnTheWay = 0;
        foreach (var step in path.Steps)
        {
            var current = map.GetElement(puzzle.XOf(step.Cell), puzzle.YOf(step.Cell))!;
            var previous = puzzle.PositionOf(step.From);
            if (!effectDone && !current.isActive)
            {
                PlayEntryEffect(map, current, previous);
                effectDone = true;
            }
            if (current is EmptyBarrel)
            {
                current.SetActive(true);
                m_reached[step.Cell] = true;
                if (canWin) PuzzleSolved(flowersOnTheWay);
                break;
            }
            if (!m_reached[step.Cell]) flowersOnTheWay += FlowerOn(current);
            if (current is CrossPipe cross && !m_reached[step.Cell]) cross.SetActive(true, previous.x, previous.y, false);
            else current.SetActive(true);
            m_reached[step.Cell] = true;
        }
        WalkStopReport.Speak(map, path, m_waterBarrel);
        for (var cell = 0; cell < puzzle.CellCount; cell++)
        {
            if (m_reached[cell]) continue;
            var element = map.GetElement(puzzle.XOf(cell), puzzle.YOf(cell));
            if (element.IsAlive()) element.SetActive(false);
        }
    }

    /// <summary>The water first reached the empty barrel: the level is scored, reported and its stream started.</summary>
    /// <remarks>The next level and the whole payout (<paramref name="flowersOnTheWay"/>, the lotus the stream is about to
    /// collect, and the score) are stored together, in one write: however the process ends from here, the level has
    /// paid once. The stream only shows the flowers arriving.</remarks>
    private void PuzzleSolved(int flowersOnTheWay)
    {
        float percent;
        using (Engine.Settings.HoldWrites()) RecordWin(flowersOnTheWay, out percent);
        ReportEvent(LevelFinishEvent, new Dictionary<string, object>
        {
            [ResultParameterName] = "win",
            [TimeParameterName] = m_playTime,
            [ProgressParameterName] = RoundProgress(percent),
        });
        Log.Info("Puzzle Solved, score:" + score.ToString(CultureInfo.InvariantCulture)
            + ", progress:" + percent.ToString(CultureInfo.InvariantCulture));
        m_waterBarrel!.PlayStream(m_waterBarrel.x, m_waterBarrel.y);
    }

    private void RecordWin(int flowersOnTheWay, out float percent)
    {
        m_levelManager!.IncreaceLevelNumber();
        isInputEnabled = false;
        m_isPuzzelSolved = true;
        DiscardAttempt();
        score = CalculateScore(out percent);
        SetActive(m_increaseStreamSpeedButton, true);
        LoseCount = 0;
        m_levelLotus = flowersOnTheWay + score;
        m_shownWallet = ResourceManager.Lotus;
        PayLotus(m_levelLotus);
        RecordSolved();
        Solved?.Invoke();
    }

    /// <summary>The stream has filled the target barrel: the wallet shows what the level paid, and the win screen.</summary>
    public void LevelComplete()
    {
        Log.Info("Level Complete");
        Show(m_lotusText, ResourceManager.Lotus);
        SetActive(m_winMenuObject, true);
        if (soundManager.IsAlive()) soundManager.PlayWinSound();
        SetActive(m_increaseStreamSpeedButton, false);
        gameState = GameState.Compelete;
        Completed?.Invoke();
    }

    /// <summary>The winning stream found nowhere to go on (a layout the model and the elements read apart): the
    /// model solved the level, so it is completed rather than left with every way out closed.</summary>
    public void StreamStopped()
    {
        if (!IsStreaming) return;
        Log.Error(StreamStoppedError);
        LevelComplete();
    }

    /// <summary>The moves ran out without a solution; the gate stays closed.</summary>
    public void LevelFaild()
    {
        Log.Info("Level Faild");
        DiscardAttempt();
        isInputEnabled = false;
        SetActive(m_loseMenuObject, true);
        if (soundManager.IsAlive()) soundManager.PlayLoseSound();
        gameState = GameState.Faild;
        var losses = LoseCount + 1;
        LoseCount = losses;
        ReportEvent(LevelFinishEvent, new Dictionary<string, object>
        {
            [ResultParameterName] = "lose",
            [TimeParameterName] = m_playTime,
            [ProgressParameterName] = 0,
            [LoseNumberParameterName] = losses,
        });
    }

    /// <summary>The score by the share of spare moves left (<paramref name="percent"/>): the moves left, twice them
    /// from 50 %, five times them from 100 %.</summary>
    public int CalculateScore(out float percent)
    {
        var movesLeft = RemainingMoves;
        percent = (float)movesLeft / additionalMove * 100f;
        if (percent > 100f)
            Log.Error("playerMove:" + m_playerMove.ToString(CultureInfo.InvariantCulture) + " < minMove:"
                + minMove.ToString(CultureInfo.InvariantCulture) + " - fix level data");
        if (percent < 50f) return movesLeft;
        if (percent < 100f) return 2 * movesLeft;
        return 5 * movesLeft;
    }

    /// <summary>Half to even; a share that is not finite (no spare moves in the level) reports 0.</summary>
    private static int RoundProgress(float percent) => float.IsFinite(percent) ? (int)MathF.Round(percent) : 0;

    /// <summary>The effect and sound where the water meets the first element it did not reach in the last walk.</summary>
    private void PlayEntryEffect(Map map, GameplayElement current, BoardPosition previous)
    {
        if (particleCollidePipeEffect is not null)
        {
            var offset = new Vector3(MathF.Abs(current.x + previous.x) * 0.5f, -MathF.Abs(current.y + previous.y) * 0.5f, 0f);
            SceneObject.InstantiatePooled(particleCollidePipeEffect, map.Transform.Position + offset, 0f);
        }
        if (soundManager.IsAlive()) soundManager.PlayCollideSound();
    }

    /// <summary>The lotus of the flower still standing on <paramref name="element"/>, which the stream will collect.</summary>
    private static int FlowerOn(GameplayElement element) => element is Pipe pipe && pipe.m_lotus.IsAlive() ? pipe.lotusCount : 0;

    private static void SetActive(SceneObject? sceneObject, bool value)
    {
        if (sceneObject.IsAlive()) sceneObject.SetActive(value);
    }
}
