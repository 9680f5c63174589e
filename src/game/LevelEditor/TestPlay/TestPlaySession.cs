using Pellix.Framework.SceneLoading;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.LevelEditor.TestPlay;

/// <summary>An author's test play of the edited level: the puzzle scene plays a copy of it as a one-level list over a
/// scratch layer of the settings; the first scene loaded that is not the puzzle ends it and drops the layer, and when
/// that scene is the editor, the editor takes the level and its file name back as they were. It is no level of the
/// player's: it pays nothing, reports nothing to analytics, names itself in the log, and every way out leads back to
/// the editor.</summary>
/// <remarks>Ending on every other scene, not only on the editor, keeps a way out nobody thought of from leaving the
/// player's settings unwritten.</remarks>
public sealed class TestPlaySession : PlaySession
{
    public const string PlayName = "Test play";
    private const string WinLabel = "Back to editor";
    private const string WinCaption = "Lotus won (a test play keeps none)";
    private static readonly PlayTerms TestPlayTerms = new()
    {
        StoresProgress = false, PaysLotus = false, ShowsUnpaidLotus = true, ReportsAnalytics = false, ExplainsPieces = false,
        LogName = PlayName,
    };
    public const string NoHintMessage = "Set hint before Play: the game takes only levels with a hint";
    public const string NoWaterBarrelMessage = "Place a water barrel before Play: without one no water runs";

    private readonly LevelData m_editedLevel;
    private readonly LevelDataList m_levels;
    private readonly string m_fileName;
    private readonly CellType[] m_hintCellTypes;
    private readonly string m_savedLevelJson;
    private IDisposable? m_scratchLayer;

    private TestPlaySession(Engine engine, LevelEditorManager editor) : base(engine)
    {
        m_editedLevel = editor.LevelData;
        m_fileName = editor.m_FileNameField.Text;
        m_hintCellTypes = [.. editor.HintCellTypes];
        m_savedLevelJson = editor.SavedLevelJson;
        m_levels = LevelDataList.Single(new LevelDataReference(LevelDataCopy.Of(m_editedLevel)));
    }

    /// <summary>What the puzzle plays: the copy of the edited level taken when Play was pressed, alone in its list.</summary>
    public override LevelDataList Levels() => m_levels;

    public override string Title(LevelManager levels) => PlayName;

    public override PlayTerms Terms => TestPlayTerms;

    public override SceneReference Exit => SceneReferences.Editor(Engine);

    public override SceneObject BuildWinScreen(Transform canvas, GameManager manager) => WinScreenBuilder.Build(canvas, WinLabel, Exit.LoadScene, WinCaption);

    public override void Attach(GameManager manager) => TestPlayBackKey.Build(Exit);

    /// <summary>The test play under way in <paramref name="engine"/>, or null.</summary>
    public static TestPlaySession? Find(Engine engine) => UnderWay(engine) as TestPlaySession;

    /// <summary>Starts a test play of <paramref name="editor"/>'s level and asks for the puzzle scene; a level without
    /// a hint or without a water barrel is refused with a message, since the game cannot play it.</summary>
    public static void Play(LevelEditorManager editor)
    {
        var refusal = RefusalOf(editor.LevelData);
        if (refusal is not null)
        {
            editor.Report(refusal);
            return;
        }
        // Play pressed again before the puzzle has come up starts over with the level as it is now.
        Start(editor.Engine, new TestPlaySession(editor.Engine, editor));
    }

    // Begun once the earlier session, and its layer, are gone.
    protected override void OnStarted() => m_scratchLayer = Engine.Settings.BeginScratchLayer();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_scratchLayer?.Dispose();
    }

    // Retry reloads the puzzle and the test play goes on. The old scene is gone by now, so whatever it wrote on its way
    // out went into the layer.
    protected override void OnEnded()
    {
        var editor = Engine.FindObjectOfType<LevelEditorManager>();
        if (!editor.IsAlive()) return;
        editor.TakeLevel(m_editedLevel, m_hintCellTypes);
        // The rebuilt editor starts with an empty name, and Save after a test play would ask for one again.
        editor.m_FileNameField.Text = m_fileName;
        editor.SavedLevelJson = m_savedLevelJson;
    }

    /// <summary>Why the game cannot play <paramref name="level"/>, or null when it can.</summary>
    public static string? RefusalOf(LevelData level) =>
        level.Hint.Length == 0 ? NoHintMessage : !HasWaterBarrel(level) ? NoWaterBarrelMessage : null;

    private static bool HasWaterBarrel(LevelData level)
    {
        for (var row = 0; row < LevelEditorManager.LevelRows; row++)
            for (var column = 0; column < LevelEditorManager.LevelColumns; column++)
                if (level.GetCell(row, column).m_Type == CellType.WaterBarrel) return true;
        return false;
    }
}
