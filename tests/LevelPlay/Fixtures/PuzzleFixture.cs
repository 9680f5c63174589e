using System.Numerics;
using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.UI.Pieces;

namespace Pellix.Tests.LevelPlay;

/// <summary>A headless puzzle scene: the shipped puzzle scene built for a play session over hand-made levels, with
/// tiny named clips and effects that leave a marker to count.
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
        // A player who has had every piece explained: no card stands over the board.
        PiecesMet.Add(Engine.Settings, Piece.All);
        Engine.Resources.Register(new SceneLoader.PathPlugin().Path,
            new SceneLoader { UseProxy = true, m_DefaultLoadMode = SceneLoader.LoadMode.Synchronous });
        Engine.Scenes.AddToBuild(new SceneDefinition($"Scenes/{PuzzleSceneName}.scene", BuildPuzzle));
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

    // The shipped puzzle scene over the fixture's levels; then instrumented: named clips, and effects that leave a
    // marker to count.
    private void BuildPuzzle(Scene scene)
    {
        PuzzleScene.Build(scene, new FixtureSession(Engine, m_levels));
        Manager = Engine.FindObjectOfType<GameManager>()!;
        Map = Engine.FindObjectOfType<Map>()!;
        Camera = Engine.FindObjectOfType<Camera>()!;
        Hint = Manager.m_hint!;
        Sounds = Manager.soundManager!;
        MovesText = Manager.m_remainMoveText!;
        LotusText = Manager.m_lotusText!;
        TimerText = Hint.m_timerText!;
        MessageText = Hint.m_messageText!;
        HintParticle = Hint.m_reduceLutosParticle!;
        WinMenu = Manager.m_winMenuObject!;
        WinScoreText = WinMenu.GetComponent<WinMenu>()!.m_scoreText!;
        LoseMenu = Manager.m_loseMenuObject!;
        SpeedButton = Manager.m_increaseStreamSpeedButton!;
        Canvas = Manager.m_canvas!;
        NameSounds(Sounds);
        Manager.particleCollidePipeEffect = MarkerTemplate("CollideEffect", CollideEffects);
        Manager.particleClickEffect = MarkerTemplate("ClickEffect", ClickEffects);
    }

    private static void NameSounds(SoundManager sounds)
    {
        sounds.m_rotateSounds = [Clip("rotate 0"), Clip("rotate 1"), Clip("rotate 2")];
        sounds.m_collideSounds = [Clip("collide 0"), Clip("collide 1")];
        sounds.m_clickSound = Clip("click");
        sounds.m_streamSounds = [Clip("stream"), Clip("stream lotus"), Clip("stream barrel")];
        sounds.m_winSound = Clip("win");
        sounds.m_loseSound = Clip("lose");
    }

    /// <summary>The level list's play over the fixture's levels, with the empty stand-in for the start menu as the way out.</summary>
    private sealed class FixtureSession(Engine engine, LevelDataList levels) : PlaySession(engine)
    {
        public override LevelDataList Levels() => levels;

        public override SceneReference Exit { get; } = new() { SceneName = StartSceneName, LoadingMode = SceneReference.LoadMode.Synchronous };
    }

    public static AudioClip Clip(string name) => new(name, [0f, 0.1f, 0f], 8000);

    private static ObjectTemplate MarkerTemplate(string name, List<SceneObject> created) => new(name, parent =>
    {
        var marker = new SceneObject(name, parent);
        created.Add(marker);
        return marker;
    });
}
