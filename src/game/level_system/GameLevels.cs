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
        if (list.IsAlive()) return list;
        list = LevelDataList.LoadFromFile(GameAssets.PathOf(ListFile));
        for (var i = 0; i < list.Length; i++)
        {
            var level = list[i]!;
            engine.Resources.Register("Levels/" + level.Name, level);
        }
        return engine.Resources.Register(ListPath, list);
    }
}
