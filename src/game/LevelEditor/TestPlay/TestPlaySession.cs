using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes.Puzzle;

namespace Pellix.Tavrosk.LevelEditor.TestPlay;

/// <summary>An author's test play of the edited level: the puzzle scene plays a copy of it as a one-level list over a
/// scratch layer of the settings; the first scene loaded that is not the puzzle ends it and drops the layer, and when
/// that scene is the editor, the editor takes the level and its file name back as they were.</summary>
/// <remarks>Registered in the engine's resources, which outlive scene loads; an ended session is destroyed, so it is no
/// longer found. Ending on every other scene, not only on the editor, keeps a way out nobody thought of from leaving the
/// player's settings unwritten.</remarks>
public sealed class TestPlaySession : DataAsset
{
    public const string ResourcePath = "LevelEditor/TestPlaySession";
    public const string NoHintMessage = "Set hint before Play: the game takes only levels with a hint";
    public const string NoWaterBarrelMessage = "Place a water barrel before Play: without one no water runs";

    private readonly Engine m_engine;
    private readonly LevelData m_editedLevel;
    private readonly string m_fileName;
    private readonly CellType[] m_hintCellTypes;
    private readonly string m_savedLevelJson;
    private readonly IDisposable m_scratchLayer;

    private TestPlaySession(Engine engine, LevelEditorManager editor)
    {
        m_engine = engine;
        m_editedLevel = editor.LevelData;
        m_fileName = editor.m_FileNameField.Text;
        m_hintCellTypes = [.. editor.HintCellTypes];
        m_savedLevelJson = editor.SavedLevelJson;
        var played = new LevelData();
        LevelDataCopy.CopyInto(m_editedLevel, played);
        Levels = new LevelDataList { m_levelDatas = [new LevelDataReference(played)], m_CycleCount = 1 };
        m_scratchLayer = engine.Settings.BeginScratchLayer();
        engine.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>What the puzzle plays: the copy of the edited level taken when Play was pressed, alone in its list.</summary>
    public LevelDataList Levels { get; }

    /// <summary>The test play under way in <paramref name="engine"/>, or null.</summary>
    public static TestPlaySession? Find(Engine engine) => engine.Resources.Load<TestPlaySession>(ResourcePath);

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
        var engine = Engine.Current;
        // Play pressed again before the puzzle has come up starts over with the level as it is now.
        var earlier = Find(engine);
        if (earlier.IsAlive()) earlier.Destroy();
        engine.Resources.Register(ResourcePath, new TestPlaySession(engine, editor));
        SceneReferences.Puzzle(engine).LoadScene();
    }

    protected override void OnDestroyed()
    {
        m_engine.Scenes.SceneLoaded -= OnSceneLoaded;
        m_scratchLayer.Dispose();
    }

    // Retry reloads the puzzle and the test play goes on. The old scene is gone by now, so whatever it wrote on its way
    // out went into the layer.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneReferences.PuzzleSceneName) return;
        Destroy();
        var editor = m_engine.FindObjectOfType<LevelEditorManager>();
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
