using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Sharing;

/// <summary>A level someone built in the editor and shared as a code: the puzzle scene plays it as a one-level list,
/// beside the level list, whose index stays as it is. A code can carry any number of lotus, so its level pays none into
/// the wallet. Retry plays it again; the first other scene loaded ends it.</summary>
public sealed class SharedLevelSession : PuzzleSceneSession
{
    public const string ResourcePath = "Sharing/SharedLevelSession";
    public const string Title = "Shared level";

    private readonly LevelData m_level;

    private SharedLevelSession(Engine engine, LevelData level) : base(engine) => m_level = level;

    /// <summary>The shared level under way in <paramref name="engine"/>, or null.</summary>
    public static SharedLevelSession? Find(Engine engine) => engine.Resources.Load<SharedLevelSession>(ResourcePath);

    /// <summary>Starts playing <paramref name="level"/> and asks for the puzzle scene.</summary>
    public static void Play(Engine engine, LevelData level) => Start(engine, ResourcePath, new SharedLevelSession(engine, level));

    /// <summary>A fresh one-level list holding a copy of the shared level, for the puzzle scene being built.</summary>
    public LevelDataList MakeLevels()
    {
        var played = new LevelData();
        LevelDataCopy.CopyInto(m_level, played);
        return new LevelDataList { m_levelDatas = [new LevelDataReference(played)], m_CycleCount = 1 };
    }
}
