using Pellix.Platform;
using Pellix.Tavrosk.Audio;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Scenes.Settings;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Templates;
using Pellix.Tavrosk.Templates.Effects;
using Pellix.Tavrosk.UI.Pieces;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The puzzle: the current level on the board, framed between the top bar (back, level, moves, wallet) and
/// the bottom bar (sound, vibration, keys, settings; the explaining hint, undo, restart, hint), which stand down the
/// sides of a landscape window, over a gradient backdrop, with the win and lose screens, the
/// speed-up button, the rate request, the effects, the music and the frame rate, the board's keyboard cursor and the
/// key list. What it plays, its title, where its ways out lead and its terms are those of a play session.</summary>
public static class PuzzleScene
{
    public const string SceneName = SceneReferences.PuzzleSceneName;
    public const string ScenePath = "Scenes/" + SceneName + ".scene";

    // World units added to the framed area's width and height, a little air around the board; the bars have bands
    // of the window of their own.
    private const float FramingMargin = 1f;
    private const int FrameRate = 60;
    private const float SettingsDiameter = 48f;

    /// <summary>Builds the scene for the session under way, or for the level list's own play.</summary>
    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        Build(scene, PlaySession.UnderWay(engine) ?? new LevelListSession(engine));
    }

    public static void Build(Scene scene, PlaySession session)
    {
        var engine = scene.Engine;
        var sounds = GameSounds.Get(engine);
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Art.Palette.Background;
        BackdropBuilder.Build();
        var map = BuildBoard();

        var managerObject = new SceneObject("Game Manager");
        var manager = managerObject.AddComponent<GameManager>();
        var levelManager = managerObject.AddComponent<LevelManager>();
        var terms = session.Terms;
        levelManager.m_levelDataList = session.Levels();
        levelManager.m_SyncWithStorage = terms.StoresProgress;
        manager.m_terms = terms;
        manager.m_attemptKind = session.AttemptKind;
        manager.m_attempts = Resume.AttemptFile.Of(engine);
        var cameraWork = managerObject.AddComponent<CameraWork>();
        cameraWork.m_MainCamera = camera;
        cameraWork.m_sizeOffset = FramingMargin;
        var hint = new SceneObject("Hint").AddComponent<Hint>();
        var explain = hint.SceneObject.AddComponent<ExplainHint>();
        explain.m_hint = hint;
        explain.m_marker = BuildHintMarker(map);
        if (!terms.ChargesForHints) (hint.m_hintCost, explain.m_cost) = (0, 0);

        var canvasObject = new SceneObject("Canvas");
        var uiCanvas = canvasObject.AddComponent<Canvas>();
        uiCanvas.MinimumScale = PuzzleStyle.MinimumScale;
        var canvas = canvasObject.Transform;
        var bars = canvasObject.AddComponent<BarArrangement>();
        bars.m_Canvas = uiCanvas;
        cameraWork.m_ViewArea = bars.BoardArea;
        var topBar = TopBarBuilder.Build(canvas, session.Title(levelManager), GradeLine(levelManager));
        topBar.Back.OnClick.AddListener(ClickSound.Play);
        topBar.Back.OnClick.AddListener(manager.BackToStartMenu);
        var bottomBar = BottomBarBuilder.Build(canvas, manager, hint, explain);
        bars.m_Bars.Add(topBar.Bar);
        bars.m_Bars.Add(bottomBar.Bar);
        hint.m_messageText = MessageLineBuilder.Build(canvas, bottomBar.Bar);
        hint.m_reduceLutosParticle = BuildWalletBurst(topBar.WalletIcon, camera);

        manager.m_levelManager = levelManager;
        manager.m_cameraWork = cameraWork;
        manager.soundManager = SoundManagerBuilder.Build(sounds);
        manager.m_hint = hint;
        manager.m_explainHint = explain;
        manager.m_StartMenu = session.Exit;
        manager.m_canvas = canvasObject;
        manager.m_remainMoveText = topBar.RemainingMoves;
        manager.m_lotusText = topBar.Wallet;
        manager.m_increaseStreamSpeedButton = SpeedUpButtonBuilder.Build(canvas, manager, bars, bottomBar.Hint.GetComponent<UIImage>()!);
        manager.m_winMenuObject = session.BuildWinScreen(canvas, manager);
        if (session.OffersAllSolvedScreen) manager.m_allSolvedObject = AllSolvedScreenBuilder.Build(canvas, manager);
        manager.m_loseMenuObject = LoseScreenBuilder.Build(canvas, manager, manager.m_StartMenu);
        manager.m_rateUSMenu = RateRequestTemplate.Create();
        manager.particleClickEffect = ClickEffectTemplate.Create();
        manager.particleCollidePipeEffect = WaterEntryEffectTemplate.Create();

        ResetButtonBuilder.Build(canvas, topBar.Bar);
        PieceCard? pieceCard = null;
        var keyList = KeyListBuilder.Build(canvas, () => pieceCard!.ShowAll());
        BottomBarBuilder.AddRound(bottomBar.Bar, keyList, SlotGroup.Start);
        BuildSettings(canvas, bottomBar.Bar);
        var unlockAll = LockControlsBuilder.Build(map, manager, canvas);
        BottomBarBuilder.AddRound(bottomBar.Bar, unlockAll, SlotGroup.Start);
        BuildKeys(managerObject, bottomBar, keyList, unlockAll);
        // After the key list and the buttons, so that the card lies over them.
        pieceCard = PieceCardBuilder.Build(canvas, Hint.DefaultCost);
        if (terms.ExplainsPieces) pieceCard.m_IntroducingFor = manager;
        MusicPlayerBuilder.Build(sounds);
        new SceneObject("FPS Utility").AddComponent<FPSUtility>()._targetFrameRate = FrameRate;
        session.Attach(manager);
    }

    // The grade of the level about to be played, for the top bar; none for an index outside the list.
    private static string GradeLine(LevelManager levelManager)
    {
        var (levels, index) = (levelManager.m_levelDataList, levelManager.LevelIndex);
        return levels is not null && index >= 0 && index < levels.Length && levels[index] is { } level ? LevelGrades.Line(LevelGrades.Of(level.Data)) : "";
    }

    /// <summary>The puzzle's board: without a panel of its own, with every tap going to the board's cells, and the
    /// cursor over it.</summary>
    public static Map BuildBoard()
    {
        var map = BoardBuilder.Build(CellTapTemplates.Create(), drawPanel: false);
        BuildCursor(map);
        return map;
    }

    /// <summary>The keyboard cursor over the board, told by every cell when the pointer is over it.</summary>
    private static void BuildCursor(Map map)
    {
        var cursor = new SceneObject("Board Cursor", map.Transform).AddComponent<BoardCursor>();
        cursor.SortingOrder = Art.ArtLayer.Effects;
        cursor.m_map = map;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
            {
                var cell = map.GetCell(x, y)!;
                var hover = cell.SceneObject.AddComponent<CellHover>();
                hover.m_cell = cell;
                hover.m_cursor = cursor;
            }
    }

    /// <summary>The settings screen, and the gear button in the bottom bar that opens it.</summary>
    private static void BuildSettings(Transform canvas, SlotBar bar)
    {
        var settings = SettingsScreenBuilder.Build(ClickSound.Play);
        BottomBarBuilder.AddRound(bar, SettingsScreenBuilder.OpenButton(canvas, settings, SettingsDiameter, ClickSound.Play), SlotGroup.Start);
    }

    private static HintMarker BuildHintMarker(Map map)
    {
        var marker = new SceneObject("Hint Marker", map.Transform).AddComponent<HintMarker>();
        marker.SortingOrder = Art.ArtLayer.Effects;
        return marker;
    }

    private static void BuildKeys(SceneObject owner, BottomBar bottomBar, UIButton keyList, UIButton unlockAll)
    {
        var keys = owner.AddComponent<PuzzleKeys>();
        keys.m_unlockAll = unlockAll;
        keys.m_restart = bottomBar.Restart;
        keys.m_undo = bottomBar.Undo;
        keys.m_hint = bottomBar.Hint;
        keys.m_keyList = keyList;
        keys.m_why = bottomBar.Why;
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
