using System.Globalization;
using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The controller of the level being played: loads it onto the board, counts the moves, owns the input
/// gate, reports the level's start and asks for a rating at level 20. The water walk and the outcome are in
/// GameManager.WaterFlow.cs.</summary>
public sealed partial class GameManager : Component
{
    public const string PlayerLoseCountKey = "player_lose_count";
    private const int RateRequestLevel = 20;
    private const long TurnBuzzMilliseconds = 55;
    private const string LevelStartEvent = "level_start";
    private const string LevelParameterName = "level";

    /// <summary>The global input gate: taps on pipes, hint purchases and the back key act only while it is true.
    /// False when the program starts.</summary>
    public static bool isInputEnabled;

    public GameState gameState;
    internal LevelManager? m_levelManager;
    internal CameraWork? m_cameraWork;
    public SoundManager? soundManager;
    public LevelData? levelData;
    internal int m_levelNumber;
    internal Hint? m_hint;
    internal ExplainHint? m_explainHint;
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

    // Made once so that a turn does not allocate its completion.
    private Action? m_rotateCompleted;

    /// <summary>The registered manager of the running puzzle scene.</summary>
    public static GameManager? Instance { get; private set; }

    /// <summary>Losses since the last win, kept in the settings.</summary>
    public int LoseCount
    {
        get => Engine.Settings.GetInt(PlayerLoseCountKey);
        set => Engine.Settings.SetInt(PlayerLoseCountKey, value);
    }

    private int RemainingMoves => minMove + additionalMove - m_playerMove;

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this) { SceneObject.Destroy(); return; }
        Instance = this;
        m_rotateCompleted = PlayerRotatePipeCompleted;
    }

    protected override void OnStart()
    {
        Initialize();
        Engine.Screen.Resized += FrameCamera;
        ReportEvent(LevelStartEvent, []);
        Log.Info((m_terms.LogName ?? "Level " + m_levelNumber.ToString(CultureInfo.InvariantCulture)) + " Start");
        if (m_levelNumber == RateRequestLevel && !IsPlayerRated()) ShowRateRequest();
    }

    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Escape)) BackToStartMenu();
        SkipStreamOnInput();
        if (!m_isPuzzelSolved) m_playTime += Engine.Time.UnscaledDeltaTime;
    }

    // A solved level has paid everything as it was solved, so leaving it at any moment pays nothing more.
    protected override void OnDestroy() => Engine.Screen.Resized -= FrameCamera;

    /// <summary>Loads the current level onto the board and prepares the screen; opens the input gate.</summary>
    public void Initialize()
    {
        // A level that fails to start must still let the player go back to the menu.
        try { LayOutLevel(); }
        finally { OpenInputGate(); }
        gameState = GameState.Playing;
    }

    private void LayOutLevel()
    {
        var levels = m_levelManager!;
        levelData = levels.GetCurrentLevelData();
        m_levelNumber = levels.LevelIndex + 1;
        minMove = levelData.m_Movements;
        additionalMove = levelData.m_AdditionalMovements;
        var map = Map.Instance!;
        map.SetData(levelData);
        ResumeKeptAttempt();
        if (m_hint.IsAlive()) m_hint.Initialize(levelData);
        if (m_explainHint.IsAlive()) m_explainHint.Initialize(levelData);
        map.OnClickedGrid += OnElementClick;
        map.OnSecondaryClickedGrid += OnCellSecondaryClick;
        m_waterBarrel = Engine.FindObjectOfType<WaterBarrel>();
        if (!m_waterBarrel.IsAlive()) Log.Error(NoWaterBarrelError);
        SendSignal(true);
        Show(m_remainMoveText, RemainingMoves);
        Show(m_lotusText, ResourceManager.Lotus);
        if (soundManager.IsAlive()) soundManager.Initialize(levelData.Hint.Length);
        FrameCamera();
        SayResumed();
    }

    /// <summary>A tap on a board cell: a move on the board's model that turns what stands there a quarter, and
    /// counts; nothing for what never turns.</summary>
    public void OnElementClick(GameplayElement? element, int x, int y)
    {
        if (!element.IsAlive()) return;
        if (!isInputEnabled) { KeepTapForTurnEnd(element); return; }
        if (!TapPipe(x, y)) return;
        if (particleClickEffect is not null) SceneObject.InstantiatePooled(particleClickEffect, element.Transform.Position, 0f);
    }

    /// <summary>The player's tap on (x, y) as a move on the board's model, by either tap route; false, costing
    /// nothing, while the gate is closed, for what never turns and for a locked pipe (with its soft refusal).</summary>
    public bool TapPipe(int x, int y)
    {
        var map = Map.Instance;
        if (!isInputEnabled || !map.IsAlive() || RefusesLockedTap(x, y) || !map.Tap(x, y, m_rotateCompleted, TurnSeconds)) return false;
        PlayerRotatePipe();
        return true;
    }

    /// <summary>A turn has just started: the gate closes until it is over, and the move is counted.</summary>
    public void PlayerRotatePipe()
    {
        if (soundManager.IsAlive()) soundManager.PlayRotateSound();
        Vibration.Vibrate(Engine, TurnBuzzMilliseconds);
        isInputEnabled = false;
        PlayerTurnStarted();
        m_playerMove++;
        Show(m_remainMoveText, RemainingMoves);
        KeepAttempt();
        SendSignal(true);
    }

    /// <summary>The turn has finished: the water runs again; a win is decided before the loss.</summary>
    public void PlayerRotatePipeCompleted()
    {
        isInputEnabled = true;
        SendSignal(true);
        if (!m_isPuzzelSolved && RemainingMoves <= 0) LevelFaild();
        PlayerTurnEnded();
    }

    /// <summary>The winning stream passed a lotus: the wallet on screen counts it in; the level paid it when solved.</summary>
    public void LotusCollected(int value)
    {
        collectedLotus += value;
        if (PaysLotus) m_shownWallet += value;
        Show(m_lotusText, m_shownWallet);
        if (soundManager.IsAlive()) soundManager.PlayStreamLotusSound();
    }

    /// <summary>Spends <paramref name="value"/> lotus when the wallet holds them.</summary>
    public bool ConsumeLotus(int value)
    {
        if (!ResourceManager.DecreaceLotus(value)) return false;
        Show(m_lotusText, ResourceManager.Lotus);
        return true;
    }

    /// <summary>Reloads the puzzle scene; after a win the level index has already moved on. Refused while the winning
    /// stream runs: the flowers on its way and the win screen belong to the level.</summary>
    public void RestartLevel()
    {
        if (IsStreaming) return;
        DiscardAttempt();
        Engine.Scenes.LoadScene(Engine.Scenes.ActiveScene.BuildIndex);
    }

    /// <summary>Solved, and the stream has not yet filled the target barrel.</summary>
    public bool IsStreaming => m_isPuzzelSolved && gameState != GameState.Compelete;

    public void BackToStartMenu()
    {
        if (isInputEnabled && m_StartMenu.IsAlive()) m_StartMenu.LoadScene();
    }

    /// <summary>Sets the stream animation speed of every element on the board.</summary>
    public void ChangeStreamSpeed(int speed)
    {
        var map = Map.Instance;
        if (!map.IsAlive()) return;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
            {
                var element = map.GetElement(x, y);
                if (element.IsAlive()) element.SetAnimatorSpeed(speed);
            }
    }

    // Once solved the level belongs to its stream: neither the start-up nor a closing rate request reopens the gate.
    private void OpenInputGate() => isInputEnabled = !m_isPuzzelSolved;

    private void FrameCamera()
    {
        if (m_cameraWork.IsAlive()) m_cameraWork.Initialize();
    }

    private bool IsPlayerRated() => Engine.Settings.GetInt(RateUSMenu.RateCheckKey) == 1;

    private void ShowRateRequest()
    {
        if (m_rateUSMenu is null) return;
        isInputEnabled = false;
        var copy = SceneObject.Instantiate(m_rateUSMenu, m_canvas.IsAlive() ? m_canvas.Transform : null);
        var menu = copy.GetComponentInChildren<RateUSMenu>(includeInactive: true);
        if (menu.IsAlive())
        {
            menu.OnClose += OpenInputGate;
            if (menu.rateButton.IsAlive() && soundManager.IsAlive()) menu.rateButton.OnClick.AddListener(soundManager.PlayClickSound);
        }
        copy.SetActive(true);
    }

    /// <summary>Reports <paramref name="eventName"/> with the parameters that name the level first, then
    /// <paramref name="fields"/>.</summary>
    private void ReportEvent(string eventName, Dictionary<string, object> fields)
    {
        if (!m_terms.ReportsAnalytics) return;
        var parameters = m_terms.AnalyticsLevel is { } level
            ? new Dictionary<string, object>(level)
            : new Dictionary<string, object> { [LevelParameterName] = m_levelNumber };
        foreach (var (name, value) in fields) parameters[name] = value;
        var analytics = Engine.Analytics;
        analytics.ReportEvent(eventName, parameters);
        analytics.SendBufferedEvents();
    }

    private static void Show(UIText? text, int value)
    {
        if (text.IsAlive()) text.Text = BarNumber.Format(value);
    }
}
