/*
 * Checks how a level's hint is stored and read. SetHintCell turns x, y and degrees into a cell
 * index and quarter turns, and the Hint view turns them back using the level's width. The tests
 * compare StoredHint with the view to see both sides, including what happens when the hint or the
 * map is resized in between.
 */
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelSystem;

public sealed class HintDataTests
{
    /// <summary>
    /// Nine rows of six columns give a width of 6, which the expected cell indexes rely on.
    /// </summary>
    private static LevelData NineBySixWithHint(int size)
    {
        var level = new LevelData();
        level.ResetMapSize(9, 6);
        level.ResetHintSize(size);
        return level;
    }

    /// <summary>
    /// The index is y times 6 plus x, so (5, 8) gives 53. Degrees are cut towards zero to whole
    /// quarter turns: -185 is stored as -2 and reads back as -180.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 120f, 53, 1, 90f)]
    [InlineData(4, 5, -185f, 34, -2, -180f)]
    [InlineData(1, 6, 91f, 37, 1, 90f)]
    [InlineData(4, 7, -90f, 46, -1, -90f)]
    public void A_hint_entry_is_stored_as_cell_index_and_quarter_turns(int x, int y, float rotation, int cellIndex, int rotationIndex, float readBack)
    {
        var level = NineBySixWithHint(9);

        level.SetHintCell(x, y, rotation, 5);

        Assert.Equal(new HintCellStorageData(cellIndex, rotationIndex), level.StoredHint[5]);
        Assert.Equal(new HintCellData(x, y, readBack), level.Hint.GetCell(5));
    }

    [Fact]
    public void Views_share_the_array_until_the_hint_is_resized()
    {
        var level = NineBySixWithHint(3);
        var first = level.Hint;
        var second = level.Hint;

        level.SetHintCell(2, 1, 180, 0);
        Assert.Equal(new HintCellData(2, 1, 180), first[0]);
        Assert.Equal(new HintCellData(2, 1, 180), second[0]);

        // Even a resize to the same length puts a new, zeroed array in the level. Views taken
        // earlier keep the old array and its values.
        level.ResetHintSize(3);
        Assert.Equal(new HintCellData(2, 1, 180), first[0]);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(new HintCellData(0, 0, 0), level.Hint[i]));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void Writing_past_the_hint_changes_nothing_and_logs_nothing(int hintIndex)
    {
        var level = NineBySixWithHint(3);
        using var log = new LogCapture();

        // 3 is the first index past the end. Unlike a read through the view, a write outside the
        // hint is ignored without an exception or a log line.
        level.SetHintCell(1, 1, 90, hintIndex);
        // A negative size is ignored too, so the hint still has its three entries below.
        level.ResetHintSize(-2);

        Assert.Empty(log.Entries);
        Assert.Equal(new HintCellStorageData[3], level.StoredHint);
    }

    /// <summary>
    /// The last number in the message is the length, so an index equal to it is already outside.
    /// </summary>
    [Theory]
    [InlineData(9, "The index 9 in Pellix.Tavrosk.LevelSystem.HintData is out of range. It should be between 0 and 9")]
    [InlineData(-1, "The index -1 in Pellix.Tavrosk.LevelSystem.HintData is out of range. It should be between 0 and 9")]
    public void Reading_outside_the_hint_raises_the_range_error(int index, string message)
    {
        var hint = NineBySixWithHint(9).Hint;

        var error = Assert.Throws<IndexOutOfRangeException>(() => hint[index]);

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void The_width_is_taken_when_the_hint_is_read()
    {
        var level = NineBySixWithHint(1);
        level.SetHintCell(5, 8, 0, 0);

        // Resizing the map keeps the stored index 53 but changes how it is read: at width 7 it is
        // 7 times 7 plus 4, which is (4, 7).
        level.ResetMapSize(9, 7);

        Assert.Equal(new HintCellData(4, 7, 0), level.Hint[0]);
    }

    [Fact]
    public void The_test_component_overwrites_the_hint_and_logs_it_back()
    {
        var engine = new Engine();
        var reference = new LevelDataReference();
        reference.Data.ResetMapSize(9, 6);
        var component = new SceneObject("Hint test").AddComponent<HintDataTest>();
        // The reference has to be set before the first step, since the component does its work in
        // that step.
        component.m_LevelReference = reference;
        using var log = new LogCapture();

        engine.Step(1 / 60f);

        // The order is exact: everything is written before anything is read back. 270 and -90 stay
        // distinct, because the stored quarter turns keep their sign.
        Assert.Equal(
        [
            "Set hint data",
            "Traverse hint data",
            "Member 0, Cell: x: 0, y: 0, rotation: 90",
            "Member 1, Cell: x: 1, y: 0, rotation: 0",
            "Member 2, Cell: x: 1, y: 1, rotation: 180",
            "Member 3, Cell: x: 1, y: 2, rotation: 270",
            "Member 4, Cell: x: 3, y: 5, rotation: 0",
            "Member 5, Cell: x: 5, y: 8, rotation: 90",
            "Member 6, Cell: x: 1, y: 6, rotation: 90",
            "Member 7, Cell: x: 4, y: 7, rotation: -90",
            "Member 8, Cell: x: 4, y: 5, rotation: -180",
        ], log.Messages(LogLevel.Info));
        // With a width of 6, the cell (1, 2) is stored as 13 and (4, 5) as 34.
        Assert.Equal([0, 1, 7, 13, 33, 53, 37, 46, 34], reference.Data.StoredHint.Select(entry => entry.m_CellIndex));
    }
}
