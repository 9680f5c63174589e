using Pellix.Platform;
using Pellix.Tavrosk.Audio;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Templates;
using Pellix.Tavrosk.Templates.Effects;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The puzzle: the current level on the board, framed between the top bar (back, level, moves, wallet) and
/// the bottom bar (sound, vibration, restart, hint), over a gradient backdrop, with the win and lose screens, the
/// speed-up button, the rate request, the effects, the music and the frame rate. In a test play the level is the
/// author's and every way out leads back to the editor.</summary>
public static class PuzzleScene
{
    public const string SceneName = "Puzzle";
    public const string ScenePath = "Scenes/" + SceneName + ".scene";

    // World units added to the framed area's width and height, a little air around the board; the bars have bands
    // of the window of their own.
    private const float FramingMargin = 1f;
    private const float BarGap = 6f;
    private const int FrameRate = 60;

    public static void Build(Scene scene)
    {
        var engine = Engine.Current;
        var testPlay = TestPlaySession.Find(engine);
        var isTestPlay = testPlay.IsAlive();
        var endless = isTestPlay ? null : EndlessSession.Find(engine);
        var isEndless = endless.IsAlive();
        var sounds = GameSounds.Get(engine);
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Art.Palette.Background;
        BackdropBuilder.Build();
        var map = BoardBuilder.Build(CellTapTemplates.Create(), drawPanel: false);

        var managerObject = new SceneObject("Game Manager");
        var manager = managerObject.AddComponent<GameManager>();
        var levelManager = managerObject.AddComponent<LevelManager>();
        levelManager.m_levelDataList = testPlay.IsAlive() ? testPlay.Levels : isEndless ? endless!.MakeLevels() : GameLevels.Get(engine);
        // A test play and endless play leave the level list's stored index as it is.
        levelManager.m_SyncWithStorage = !isTestPlay && !isEndless;
        var cameraWork = managerObject.AddComponent<CameraWork>();
        cameraWork.m_MainCamera = camera;
        cameraWork.m_sizeOffset = FramingMargin;
        var hint = new SceneObject("Hint").AddComponent<Hint>();

        var canvasObject = new SceneObject("Canvas");
        var uiCanvas = canvasObject.AddComponent<Canvas>();
        uiCanvas.MinimumScale = PuzzleStyle.MinimumScale;
        var canvas = canvasObject.Transform;
        cameraWork.m_Canvas = uiCanvas;
        cameraWork.m_ReservedTop = TopBarBuilder.Height + BarGap;
        cameraWork.m_ReservedBottom = BottomBarBuilder.DockHeight + BarGap;
        var topBar = TopBarBuilder.Build(canvas, isTestPlay ? GameManager.TestPlayName : isEndless ? endless!.Title : "Level " + (levelManager.LevelIndex + 1));
        topBar.Back.OnClick.AddListener(ClickSound.Play);
        topBar.Back.OnClick.AddListener(manager.BackToStartMenu);
        // Built before the bottom bar, so it passes behind the bar's dock on its way in and out.
        manager.m_increaseStreamSpeedButton = SpeedUpButtonBuilder.Build(canvas, manager);
        BottomBarBuilder.Build(canvas, manager, hint);
        hint.m_messageText = MessageLineBuilder.Build(canvas);
        hint.m_reduceLutosParticle = BuildWalletBurst(topBar.WalletIcon, camera);

        manager.m_isTestPlay = isTestPlay;
        manager.m_levelManager = levelManager;
        manager.m_cameraWork = cameraWork;
        manager.soundManager = SoundManagerBuilder.Build(sounds);
        manager.m_hint = hint;
        // A test play leaves for the editor wherever the game leaves for the start menu.
        manager.m_StartMenu = isTestPlay ? SceneReferences.Editor(engine) : SceneReferences.StartMenu(engine);
        manager.m_canvas = canvasObject;
        manager.m_remainMoveText = topBar.RemainingMoves;
        manager.m_lotusText = topBar.Wallet;
        manager.m_winMenuObject = isTestPlay
            ? WinScreenBuilder.Build(canvas, "Lotus won (a test play keeps none)", "Back to editor", manager.m_StartMenu.LoadScene)
            : WinScreenBuilder.Build(canvas, "Lotus won", "Next", manager.RestartLevel);
        manager.m_loseMenuObject = LoseScreenBuilder.Build(canvas, manager, manager.m_StartMenu);
        manager.m_rateUSMenu = RateRequestTemplate.Create();
        manager.particleClickEffect = ClickEffectTemplate.Create();
        manager.particleCollidePipeEffect = WaterEntryEffectTemplate.Create();

        if (isEndless) EndlessProgress.Watch(manager, endless!);
        ResetButtonBuilder.Build(canvas);
        if (isTestPlay) TestPlayBackKey.Build();
        MusicPlayerBuilder.Build(sounds);
        new SceneObject("FPS Utility").AddComponent<FPSUtility>()._targetFrameRate = FrameRate;
    }

    /// <summary>The hint's price leaves the wallet in a puff of petals over the wallet's lotus.</summary>
    private static ParticleBurst BuildWalletBurst(UIElement walletIcon, Camera camera)
    {
        var burst = ReduceLotusBurst.Build();
        var follower = burst.SceneObject.AddComponent<EffectOverElement>();
        follower.m_target = walletIcon;
        follower.m_burst = burst;
        follower.m_camera = camera;
        return burst;
    }
}
