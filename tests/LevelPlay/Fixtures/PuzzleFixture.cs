using System.Numerics;
using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.LevelPlay;

/// <summary>A headless puzzle scene: the board built and tapped as the shipped puzzle scene builds it, a level manager over hand-made levels,
/// and a game manager wired to plain texts, menus, a hint, a sound manager with tiny clips and the camera framing.
/// A second, empty scene stands in for the start menu.</summary>
internal sealed class PuzzleFixture
{
    public const float Frame = 1 / 60f;
    public const string PuzzleSceneName = "Puzzle";
    public const string StartSceneName = "Start";
    private const string LevelIndexKey = "level_index_number";

    private readonly LevelDataList m_levels = new();

    public PuzzleFixture(IReadOnlyList<LevelData> levels, int levelIndex = 0, int lotus = 0, IAnalytics? analytics = null,
        SettingsStore? settings = null)
    {
        GameManager.isInputEnabled = false;
        Engine = new Engine(new EngineOptions { Analytics = analytics, Vibrator = Vibrator, Settings = settings });
        Engine.Audio.Backend = Audio;
        foreach (var level in levels) m_levels.m_levelDatas!.Add(new LevelDataReference(level));
        Engine.Settings.SetInt(LevelIndexKey, levelIndex);
        ResourceManager.Lotus = lotus;
        Engine.Resources.Register(new SceneLoader.PathPlugin().Path,
            new SceneLoader { UseProxy = true, m_DefaultLoadMode = SceneLoader.LoadMode.Synchronous });
        Engine.Scenes.AddToBuild(new SceneDefinition($"Scenes/{PuzzleSceneName}.scene", _ => BuildPuzzle()));
        Engine.Scenes.AddToBuild(new SceneDefinition($"Scenes/{StartSceneName}.scene", _ => { }));
    }

    public Engine Engine { get; }
    public RecordingAudio Audio { get; } = new();
    public RecordingVibrator Vibrator { get; } = new();
    public MemoryAnalytics? MemoryAnalytics => Engine.Analytics as MemoryAnalytics;

    public GameManager Manager { get; private set; } = null!;
    public Hint Hint { get; private set; } = null!;
    public SoundManager Sounds { get; private set; } = null!;
    public Map Map { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public UIText MovesText { get; private set; } = null!;
    public UIText LotusText { get; private set; } = null!;
    public UIText TimerText { get; private set; } = null!;
    public UIText MessageText { get; private set; } = null!;
    public UIText WinScoreText { get; private set; } = null!;
    public ParticleBurst HintParticle { get; private set; } = null!;
    public SceneObject WinMenu { get; private set; } = null!;
    public SceneObject LoseMenu { get; private set; } = null!;
    public SceneObject SpeedButton { get; private set; } = null!;
    public SceneObject Canvas { get; private set; } = null!;
    public List<SceneObject> CollideEffects { get; } = new();
    public List<SceneObject> ClickEffects { get; } = new();

    public int StoredLevelIndex => Engine.Settings.GetInt(LevelIndexKey);
    public string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <summary>Loads the puzzle scene and steps the frame in which it starts.</summary>
    public PuzzleFixture Start()
    {
        Engine.Scenes.LoadScene(PuzzleSceneName);
        Engine.Step(Frame);
        return this;
    }

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Engine.Step(Frame);
    }

    public void StepSeconds(float seconds) => StepFrames((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    /// <summary>A press and release on the middle of cell (x, y), delivered in the next frame.</summary>
    public void TapCell(int x, int y)
    {
        var world = Map.Transform.Position + new Vector3(x, -y, 0f);
        Engine.Input.Tap(Camera.WorldToScreenPoint(world));
        Engine.Step(Frame);
    }

    /// <summary>Taps cell (x, y) and steps until its quarter turn has finished.</summary>
    public void Turn(int x, int y)
    {
        TapCell(x, y);
        StepSeconds(0.8f);
    }

    /// <summary>Steps until the winning stream has filled the target barrel (or <paramref name="limit"/> seconds passed).</summary>
    public void StepUntilComplete(float limit = 10f)
    {
        for (var t = 0f; t < limit && Manager.gameState != GameState.Compelete; t += Frame) Engine.Step(Frame);
    }

    public RateUSMenu? RateRequest => Engine.FindObjectOfType<RateUSMenu>();

    private void BuildPuzzle()
    {
        Camera = new SceneObject("Main Camera").AddComponent<Camera>();
        Map = PuzzleScene.BuildBoard();

        var levelManager = new SceneObject("LevelManager").AddComponent<LevelManager>();
        levelManager.m_levelDataList = m_levels;
        levelManager.m_SyncWithStorage = true;

        var cameraWork = new SceneObject("CameraWork").AddComponent<CameraWork>();
        cameraWork.m_MainCamera = Camera;

        Canvas = new SceneObject("Canvas");
        Canvas.AddComponent<Canvas>();
        MovesText = Text("Moves");
        LotusText = Text("Lotus");
        TimerText = Text("HintLabel");
        TimerText.Text = "HINT";
        MessageText = Text("Message");
        MessageText.Color = new Color(1f, 1f, 1f, 0f);

        var hintObject = new SceneObject("Hint", Canvas.Transform);
        Hint = hintObject.AddComponent<Hint>();
        Hint.m_timerText = TimerText;
        Hint.m_messageText = MessageText;
        HintParticle = new SceneObject("HintParticle", hintObject.Transform).AddComponent<ParticleBurst>();
        HintParticle.PlayOnStart = false;
        HintParticle.DestroyWhenDone = false;
        Hint.m_reduceLutosParticle = HintParticle;

        WinMenu = Inactive("WinMenu");
        var winMenu = WinMenu.AddComponent<WinMenu>();
        WinScoreText = new SceneObject("Score", WinMenu.Transform).AddComponent<UIText>();
        winMenu.m_scoreText = WinScoreText;
        LoseMenu = Inactive("LoseMenu");
        SpeedButton = Inactive("SpeedButton");

        var managerObject = new SceneObject("GameManager");
        Sounds = BuildSounds(managerObject);
        Manager = managerObject.AddComponent<GameManager>();
        Manager.m_levelManager = levelManager;
        Manager.m_cameraWork = cameraWork;
        Manager.soundManager = Sounds;
        Manager.m_hint = Hint;
        Manager.m_StartMenu = new SceneReference { SceneName = StartSceneName, LoadingMode = SceneReference.LoadMode.Synchronous };
        Manager.m_canvas = Canvas;
        Manager.m_increaseStreamSpeedButton = SpeedButton;
        Manager.m_remainMoveText = MovesText;
        Manager.m_lotusText = LotusText;
        Manager.m_winMenuObject = WinMenu;
        Manager.m_loseMenuObject = LoseMenu;
        Manager.m_rateUSMenu = RateRequestTemplate();
        Manager.particleCollidePipeEffect = MarkerTemplate("CollideEffect", CollideEffects);
        Manager.particleClickEffect = MarkerTemplate("ClickEffect", ClickEffects);
    }

    private UIText Text(string name) => new SceneObject(name, Canvas.Transform).AddComponent<UIText>();

    private SceneObject Inactive(string name)
    {
        var sceneObject = new SceneObject(name, Canvas.Transform);
        sceneObject.SetActive(false);
        return sceneObject;
    }

    private static SoundManager BuildSounds(SceneObject owner)
    {
        var sounds = owner.AddComponent<SoundManager>();
        sounds.m_audioSource = owner.AddComponent<AudioSource>();
        sounds.m_stramAudioSource = owner.AddComponent<AudioSource>();
        sounds.m_rotateSounds = [Clip("rotate 0"), Clip("rotate 1"), Clip("rotate 2")];
        sounds.m_collideSounds = [Clip("collide 0"), Clip("collide 1")];
        sounds.m_clickSound = Clip("click");
        sounds.m_streamSounds = [Clip("stream"), Clip("stream lotus"), Clip("stream barrel")];
        sounds.m_winSound = Clip("win");
        sounds.m_loseSound = Clip("lose");
        return sounds;
    }

    public static AudioClip Clip(string name) => new(name, [0f, 0.1f, 0f], 8000);

    private static ObjectTemplate MarkerTemplate(string name, List<SceneObject> created) => new(name, parent =>
    {
        var marker = new SceneObject(name, parent);
        created.Add(marker);
        return marker;
    });

    /// <summary>The rate request as the scene gives it: a hidden root with the menu, its panel and the rate button.</summary>
    private static ObjectTemplate RateRequestTemplate() => new("RateUS", parent =>
    {
        var root = new SceneObject("RateUS", parent);
        root.SetActive(false);
        var menu = root.AddComponent<RateUSMenu>();
        var panel = new SceneObject("Panel", root.Transform);
        menu.m_rateUsUI = panel;
        menu.rateButton = new SceneObject("RateButton", panel.Transform).AddComponent<UIButton>();
        return root;
    });
}
