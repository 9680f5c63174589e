/*
 * Holds the running level's state and publishes itself through a static instance, which the board
 * elements use to reach the sound manager. A player's turn is a pair of calls: the first closes
 * the static input gate and counts the move, the second opens the gate again, so it has to follow
 * once the turn has ended. The lose count lives in the engine settings, while the move and lotus
 * counters are plain fields of this component.
 */
using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The controller of the level being played: loads it onto the board, counts the moves, owns the input
/// gate, walks the water and decides the win and the loss.</summary>
public sealed class GameManager : Component
{
    public const string PlayerLoseCountKey = "player_lose_count";

    /// <summary>The global input gate: taps on pipes, hint purchases and the back key act only while it is true.</summary>
    public static bool isInputEnabled;

    public GameState gameState;
    internal LevelManager? m_levelManager;
    internal CameraWork? m_cameraWork;
    public SoundManager? soundManager;
    public LevelData? levelData;
    internal int m_levelNumber;
    internal Hint? m_hint;
    public int minMove;
    public int additionalMove;
    internal SceneReference? m_StartMenu;
    internal int m_playerMove;
    internal float m_playTime;
    public int collectedLotus;
    public int score;
    internal bool m_isPuzzelSolved;
    internal WaterBarrel? m_waterBarrel;
    internal SceneObject? m_canvas;
    internal SceneObject? m_increaseStreamSpeedButton;
    internal UIText? m_remainMoveText;
    internal UIText? m_lotusText;
    internal SceneObject? m_winMenuObject;
    internal SceneObject? m_loseMenuObject;
    internal ObjectTemplate? m_rateUSMenu;
    internal ObjectTemplate? particleCollidePipeEffect;
    internal ObjectTemplate? particleClickEffect;

    public static GameManager? Instance { get; private set; }

    /// <summary>
    /// Nothing is cached here: raising the count by one is a settings read followed by a settings
    /// write.
    /// </summary>
    public int LoseCount
    {
        get => Engine.Current.Settings.GetInt(PlayerLoseCountKey);
        set => Engine.Current.Settings.SetInt(PlayerLoseCountKey, value);
    }

    protected override void OnCreate()
    {
        // A second manager destroys its own scene object and returns before touching the static
        // instance, so the living one stays in charge; an instance no longer alive is replaced.
        if (Instance.IsAlive() && Instance != this) { SceneObject.Destroy(); return; }
        Instance = this;
    }

    public void Initialize() { }

    public void OnElementClick(GameplayElement? element, int x, int y) { }

    public void PlayerRotatePipe()
    {
        isInputEnabled = false;
        m_playerMove++;
    }

    public void PlayerRotatePipeCompleted() => isInputEnabled = true;

    /// <summary>
    /// Adds to this component's counter only; ConsumeLotus goes to ResourceManager and leaves this
    /// counter as it is.
    /// </summary>
    public void LotusCollected(int value) => collectedLotus += value;

    public bool ConsumeLotus(int value) => ResourceManager.DecreaceLotus(value);

    public void RestartLevel() { }

    public void BackToStartMenu() { }

    public void ChangeStreamSpeed(int speed) { }

    public void SendSignal(bool canWin = true) { }

    public void PuzzleSolved() { }

    public void LevelComplete() => Log.Info("Level Complete");

    public void LevelFaild() { }

    public int CalculateScore(out float percent)
    {
        percent = 0f;
        return 0;
    }
}
