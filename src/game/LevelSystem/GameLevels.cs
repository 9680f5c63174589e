using Pellix.Platform;

namespace Pellix.Tavrosk;

/// <summary>The game's level list, read once per engine from assets/levels and kept in its resource store.</summary>
public static class GameLevels
{
    /// <summary>Resource path of the list; each level is registered beside it as "Levels/&lt;file name&gt;".</summary>
    public const string ListPath = "Levels/LevelDataList";

    public const string ListFile = "levels/levels.json";

    /// <summary>The registered list, loading and registering it (and its levels) on first use.</summary>
    public static LevelDataList Get(Engine engine)
    {
        var list = engine.Resources.Load<LevelDataList>(ListPath);
        return list.IsAlive() ? list : Register(engine, Read());
    }

    /// <summary>Reads the list and its levels from the files, touching no engine: a host may do it on another thread
    /// while the window opens, then <see cref="Register"/> the result.</summary>
    public static LevelDataList Read() => LevelDataList.LoadFromFile(GameAssets.PathOf(ListFile));

    /// <summary>Makes <paramref name="list"/> the one <see cref="Get"/> gives.</summary>
    public static LevelDataList Register(Engine engine, LevelDataList list)
    {
        for (var i = 0; i < list.Length; i++)
        {
            var level = list[i]!;
            engine.Resources.Register("Levels/" + level.Name, level);
        }
        return engine.Resources.Register(ListPath, list);
    }
}
