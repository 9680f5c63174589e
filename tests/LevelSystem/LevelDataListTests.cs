/*
 * Covers the list of levels and the player's place in it: looping past the end, refusing bad
 * indexes, saving progress and loading from a list file. The index can go out of range through its
 * field or stored settings, and is brought back only when NormalizeLevel or GetCurrentLevel runs.
 * Loading reports an unusable file in the log instead of throwing, so these tests check both the
 * resulting list and the messages.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelSystem;

public sealed class LevelDataListTests
{
    /// <summary>
    /// The test framework creates the class anew for each test, so each one has its own settings
    /// and resources.
    /// </summary>
    private readonly Engine m_engine = new();

    /// <summary>
    /// Every entry has its own reference, so tests can tell levels apart by identity.
    /// </summary>
    internal static LevelDataList ListOf(int count, int cycleCount = 10) => new()
    {
        m_levelDatas = Enumerable.Range(0, count).Select(i => new LevelDataReference { Name = $"level {i}" }).ToList(),
        m_CycleCount = cycleCount,
    };

    /// <summary>
    /// The loop starts at 30 - 10 = 20 and adds the overshoot modulo 10. For 55 the overshoot is
    /// 25, which leaves 5 and gives 25; a negative index becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(0, 0)]
    [InlineData(29, 29)]
    [InlineData(30, 20)]
    [InlineData(31, 21)]
    [InlineData(39, 29)]
    [InlineData(40, 20)]
    [InlineData(55, 25)]
    public void Past_the_end_play_loops_over_the_last_ten_of_thirty(int before, int after)
    {
        var list = ListOf(30);
        list.m_CurrentLevelIndex = before;

        list.NormalizeLevel();

        Assert.Equal(after, list.LevelIndex);
        Assert.Equal(10, list.m_CycleCount);
    }

    /// <summary>
    /// Counts of 0 and -3 become 1, which repeats the last level. A count of 50 becomes 30, so
    /// index 45 wraps over the whole list to 15. The corrected count is stored back as well.
    /// </summary>
    [Theory]
    [InlineData(1, 45, 29, 1)]
    [InlineData(0, 30, 29, 1)]
    [InlineData(-3, 31, 29, 1)]
    [InlineData(30, 30, 0, 30)]
    [InlineData(50, 45, 15, 30)]
    public void The_cycle_count_is_held_between_one_and_the_number_of_levels(int cycleCount, int before, int after, int storedCycle)
    {
        var list = ListOf(30, cycleCount);
        list.m_CurrentLevelIndex = before;

        list.NormalizeLevel();

        Assert.Equal((after, storedCycle), (list.LevelIndex, list.m_CycleCount));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-1)]
    public void Setting_an_index_outside_the_list_is_refused_with_an_error(int value)
    {
        var list = ListOf(30);
        // A valid index set first shows that the refused write keeps the old value instead of
        // resetting it.
        list.LevelIndex = 7;
        using var log = new LogCapture();

        list.LevelIndex = value;

        Assert.Equal([$"Level index {value} is out of level list range (0-30). It can not be set."], log.Messages(LogLevel.Error));
        Assert.Equal(7, list.LevelIndex);
    }

    [Fact]
    public void The_indexer_raises_the_range_error_and_an_absent_list_logs_instead()
    {
        var error = Assert.Throws<IndexOutOfRangeException>(() => ListOf(30)[30]);
        Assert.Equal("Level index 30 is out of level list range (0-30).", error.Message);

        var absent = new LevelDataList { m_levelDatas = null };
        using var log = new LogCapture();
        Assert.Null(absent[0]);
        absent.LevelIndex = 0;
        // The read and the write together leave just this one error, and the read gives null where
        // a present list would throw.
        Assert.Equal(["Level data list is empty"], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Reading_the_index_does_not_normalise_it_but_getting_the_level_does()
    {
        var list = ListOf(30);
        // Written to the field directly, because the property would refuse 40.
        list.m_CurrentLevelIndex = 40;

        Assert.Equal(40, list.LevelIndex);
        Assert.Same(list[20]!.Data, list.GetCurrentLevel());
        Assert.Equal(20, list.LevelIndex);
    }

    [Fact]
    public void With_no_levels_the_current_level_is_empty_and_the_stored_progress_survives()
    {
        // Loading, reading and saving with an empty list must not replace the stored 15 by an
        // index that fits the list, or a failed load would cost the player their progress.
        var list = ListOf(0);
        m_engine.Settings.SetInt("level_index_number", 15);
        using var log = new LogCapture();

        list.LoadLevelNumber(m_engine.Settings);
        var level = list.GetCurrentLevel();
        list.SaveLevelNumber(m_engine.Settings);

        Assert.Empty(level.StoredRows);
        Assert.Equal(["Level data list is empty"], log.Messages(LogLevel.Error));
        Assert.Equal(15, m_engine.Settings.GetInt("level_index_number"));
    }

    [Fact]
    public void Loading_from_the_list_file_reads_each_level_and_leaves_out_one_that_fails()
    {
        using var folder = new TemporaryFolder();
        LevelFile.Write(folder.File("a.json"), new LevelData { m_Movements = 3 });
        folder.Write("broken.json", "{");
        LevelFile.Write(folder.File("c.json"), new LevelData { m_Movements = 5 });
        // The level names are relative to the list file's own folder, where the three files were
        // just written.
        var listPath = folder.Write("levels.json", "{\"levels\": [\"a.json\", \"broken.json\", \"c.json\"], \"currentLevelIndex\": 1, \"cycleCount\": 2}");
        using var log = new LogCapture();

        var list = LevelDataList.LoadFromFile(listPath);

        // The unreadable level leaves no gap: c.json moves up to index 1. The current index is
        // kept as written and so refers to the shortened list.
        Assert.Equal([3, 5], Enumerable.Range(0, list.Length).Select(i => list[i]!.Data.m_Movements));
        Assert.Equal(["a", "c"], Enumerable.Range(0, list.Length).Select(i => list[i]!.Name));
        Assert.Equal((1, 2), (list.LevelIndex, list.m_CycleCount));
        var error = Assert.Single(log.Entries);
        Assert.StartsWith($"Level file '{folder.File("broken.json")}' cannot be used: it is not valid JSON", error.Message);
    }

    /// <summary>
    /// A null content stands for no file at all. The last row is well-formed JSON whose escape is
    /// half of a surrogate pair, so it cannot become text.
    /// </summary>
    [Theory]
    [InlineData(null, "the file does not exist")]
    [InlineData("{\"levels\": \"level_01.json\"}", "levels is a text, expected an array")]
    [InlineData("{\"levels\": [\"a.json\", 2]}", "levels[1] is the number 2, expected a text")]
    [InlineData("{\"levels\": [], \"cycleCount\": \"ten\"}", "cycleCount is a text, expected a whole number")]
    [InlineData("{\"levels\": [\"\\ud800.json\"]}", "it holds text that is not valid Unicode")]
    public void A_list_file_that_cannot_be_read_gives_one_error_and_no_levels(string? content, string problem)
    {
        using var folder = new TemporaryFolder();
        var path = content is null ? folder.File("levels.json") : folder.Write("levels.json", content);
        using var log = new LogCapture();

        var list = LevelDataList.LoadFromFile(path);

        Assert.Equal(0, list.Length);
        // Some messages end with detail in brackets; the split drops it so that only the fixed
        // part is compared.
        Assert.Equal([$"Level file '{path}' cannot be used: {problem}"], log.Messages(LogLevel.Error).Select(m => m.Split(" (")[0]));
    }

    [Fact]
    public void The_game_list_is_read_once_and_registered_with_its_levels()
    {
        var list = GameLevels.Get(m_engine);

        // Asking again with the same engine must return the same list, not a second reading with
        // its own index.
        Assert.Same(list, GameLevels.Get(m_engine));
        Assert.Same(list, m_engine.Resources.Load<LevelDataList>("Levels/LevelDataList"));
        // Equal counts mean that every level named in the game's list file could be read, since a
        // failing one would be left out.
        Assert.Equal(LevelListFile.Read(GameAssets.PathOf(GameLevels.ListFile)).Levels.Count, list.Length);
        Assert.Same(list[0], m_engine.Resources.Load<LevelDataReference>("Levels/level_01"));
    }
}
