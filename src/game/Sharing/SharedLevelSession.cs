using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Sharing;

/// <summary>A level someone built in the editor and shared as a code: the puzzle scene plays it as a one-level list,
/// beside the level list, whose index stays as it is. A code can carry any number of lotus, so its level pays none into
/// the wallet, and it reports nothing to analytics. Retry plays it again; the first other scene loaded ends it.</summary>
public sealed class SharedLevelSession : PlaySession
{
    public const string TitleText = "Shared level";
    private const string WinLabel = "Menu";
    private const string WinCaption = "A shared level: no lotus are paid";
    private static readonly PlayTerms SharedTerms = new() { StoresProgress = false, PaysLotus = false, IsReplay = true, ReportsAnalytics = false };

    private readonly LevelData m_level;

    private SharedLevelSession(Engine engine, LevelData level) : base(engine) => m_level = level;

    /// <summary>The shared level under way in <paramref name="engine"/>, or null.</summary>
    public static SharedLevelSession? Find(Engine engine) => UnderWay(engine) as SharedLevelSession;

    /// <summary>Starts playing <paramref name="level"/> and asks for the puzzle scene.</summary>
    public static void Play(Engine engine, LevelData level)
    {
        Log.Info($"Playing a shared level of {level.m_Movements} moves");
        Start(engine, new SharedLevelSession(engine, level));
    }

    public override string Title(LevelManager levels) => TitleText;

    public override PlayTerms Terms => SharedTerms;

    public override SceneObject BuildWinScreen(Transform canvas, GameManager manager) => WinScreenBuilder.Build(canvas, WinLabel, Exit.LoadScene, WinCaption);

    /// <summary>A fresh one-level list holding a copy of the shared level, for the puzzle scene being built.</summary>
    public override LevelDataList Levels() => LevelDataList.Single(new LevelDataReference(LevelDataCopy.Of(m_level)));
}
