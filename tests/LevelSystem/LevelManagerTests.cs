/*
 * Checks how the level manager reads, advances and stores the current level index. Each test
 * builds a manager over a generated level list, 30 levels with the last 10 repeating unless told
 * otherwise, and either syncs it with the engine's settings or keeps the index in the list. Stored
 * values are planted directly in the settings, so the tests cover indexes the manager itself would
 * refuse to set.
 */
using Pellix.Platform;
using Pellix.Tavrosk;

namespace Pellix.Tests.LevelSystem;

public sealed class LevelManagerTests
{
    private const string LevelIndexKey = "level_index_number";
    /// <summary>
    /// The field initializer runs before a test body creates its scene object; the manager is never
    /// handed this engine, yet its writes are looked for in these settings.
    /// </summary>
    private readonly Engine m_engine = new();

    private LevelManager Manager(bool sync, int levels = 30, int cycleCount = 10)
    {
        var manager = new SceneObject("Level manager").AddComponent<LevelManager>();
        manager.m_levelDataList = LevelDataListTests.ListOf(levels, cycleCount);
        manager.m_SyncWithStorage = sync;
        return manager;
    }

    [Fact]
    public void A_fresh_install_plays_the_first_level_and_a_win_stores_the_next()
    {
        var manager = Manager(sync: true);

        Assert.Same(manager.m_levelDataList[0]!.Data, manager.GetCurrentLevelData());
        Assert.Equal(0, manager.LevelIndex);
        manager.IncreaceLevelNumber();

        Assert.Equal(1, m_engine.Settings.GetInt(LevelIndexKey));
    }

    /// <summary>
    /// With 30 levels and a cycle of 10, indexes past the end wrap into 20 to 29: 45 is 15 too far,
    /// 15 % 10 = 5, so it reads as 25 and a win stores 26. A negative index reads as 0, and a cycle
    /// of 0 counts as 1, which repeats level 29.
    /// </summary>
    [Theory]
    [InlineData(10, 29, 20)]
    [InlineData(10, 20, 21)]
    [InlineData(0, 29, 29)]
    [InlineData(10, -5, 1)]
    [InlineData(10, 45, 26)]
    public void A_win_reads_the_stored_index_moves_it_on_and_stores_it_normalised(int cycleCount, int stored, int afterWin)
    {
        var manager = Manager(sync: true, cycleCount: cycleCount);
        m_engine.Settings.SetInt(LevelIndexKey, stored);

        manager.IncreaceLevelNumber();

        Assert.Equal(afterWin, m_engine.Settings.GetInt(LevelIndexKey));
        Assert.Equal(Math.Max(cycleCount, 1), manager.m_levelDataList.m_CycleCount);
    }

    [Fact]
    public void A_change_to_the_stored_index_takes_effect_on_the_next_read()
    {
        var manager = Manager(sync: true);
        m_engine.Settings.SetInt(LevelIndexKey, 45);
        Assert.Equal(25, manager.LevelIndex);

        m_engine.Settings.SetInt(LevelIndexKey, -5);
        Assert.Equal(0, manager.LevelIndex);
        Assert.Same(manager.m_levelDataList[3]!.Data, manager.GetLevelData(3));
    }

    [Fact]
    public void Setting_the_index_stores_it_and_a_bad_value_is_refused_with_the_message()
    {
        var manager = Manager(sync: true);
        manager.LevelIndex = 12;
        // Capturing starts after the valid set, so only the refusal can be in the log.
        using var log = new LogCapture();

        manager.LevelIndex = 30;

        // The upper bound in the message is exclusive: 30 is refused because the last index is 29.
        Assert.Equal(["Level index 30 is out of level list range (0-30). It can not be set."], log.Messages(LogLevel.Error));
        Assert.Equal(12, m_engine.Settings.GetInt(LevelIndexKey));
    }

    [Fact]
    public void Without_syncing_the_index_lives_in_memory_and_nothing_is_stored()
    {
        var manager = Manager(sync: false);
        manager.m_levelDataList.m_CurrentLevelIndex = 28;

        manager.IncreaceLevelNumber();
        manager.IncreaceLevelNumber();
        manager.LevelIndex = 5;

        Assert.Equal(5, manager.LevelIndex);
        Assert.False(m_engine.Settings.HasKey(LevelIndexKey));
    }
}
