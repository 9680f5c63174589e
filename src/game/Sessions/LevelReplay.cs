using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Sessions;

/// <summary>A replay of a solved level chosen on the level grid: the puzzle scene plays it from a list of its own, so
/// the player's level index stays where it was, and the game manager pays no lotus for it. Retry keeps the replay going;
/// the first other scene loaded ends it, and when the player asked to go back to the grid, opens the grid there.</summary>
public sealed class LevelReplay : PlaySession
{
    private const string WinLabel = "Levels";
    private const string WinCaption = "A replay: no lotus are paid";
    private static readonly PlayTerms ReplayTerms = new() { StoresProgress = false, PaysLotus = false, IsReplay = true, ExplainsPieces = false };

    private readonly LevelDataList m_levels;
    private bool m_returnToGrid;

    private LevelReplay(Engine engine, LevelDataList levels, int index) : base(engine)
    {
        m_levels = new LevelDataList { m_levelDatas = levels.m_levelDatas, m_CycleCount = levels.m_CycleCount };
        LevelIndex = index;
    }

    /// <summary>The replayed level's place in the game's list.</summary>
    public int LevelIndex { get; }

    public override PlayTerms Terms => ReplayTerms;

    public override string? AttemptKind => "replay";

    /// <summary>What the puzzle plays: the game's levels in a list whose index only the replay moves, set back to the
    /// replayed level, so that a retry, even after the win, replays the same level.</summary>
    public override LevelDataList Levels()
    {
        m_levels.LevelIndex = LevelIndex;
        return m_levels;
    }

    public override SceneObject BuildWinScreen(Transform canvas, GameManager manager) => WinScreenBuilder.Build(canvas, WinLabel, BackToLevels, WinCaption);

    /// <summary>The replay under way in <paramref name="engine"/>, or null.</summary>
    public static LevelReplay? Find(Engine engine) => UnderWay(engine) as LevelReplay;

    /// <summary>Starts a replay of level <paramref name="index"/> of the game's list and asks for the puzzle scene.</summary>
    public static void Play(Engine engine, int index) => Start(engine, new LevelReplay(engine, GameLevels.Get(engine), index));

    /// <summary>Ends the replay on the start menu with the level grid open.</summary>
    public void BackToLevels()
    {
        m_returnToGrid = true;
        SceneReferences.StartMenu(Engine).LoadScene();
    }

    protected override void OnEnded()
    {
        if (!m_returnToGrid) return;
        var grid = Engine.FindObjectOfType<LevelSelect>();
        if (grid.IsAlive()) grid.Open();
    }
}
