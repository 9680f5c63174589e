/*
 * Fixes the arithmetic shared by cells and hints: degrees to quarter turns and back, and cell
 * index to x and y and back. Both rotation conversions wrap at a full circle and keep the sign.
 */
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelSystem;

public sealed class LevelDataUtilityTests
{
    /// <summary>
    /// 725 is two circles and 5 degrees, giving 0; -450 leaves -90, giving -1. Truncation keeps
    /// 359.5 at 3, so the result stays between -3 and 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(45f, 0)]
    [InlineData(89.9f, 0)]
    [InlineData(90f, 1)]
    [InlineData(135f, 1)]
    [InlineData(180f, 2)]
    [InlineData(270f, 3)]
    [InlineData(359.5f, 3)]
    [InlineData(360f, 0)]
    [InlineData(725f, 0)]
    [InlineData(450f, 1)]
    [InlineData(-45f, 0)]
    [InlineData(-90f, -1)]
    [InlineData(-270f, -3)]
    [InlineData(-450f, -1)]
    public void Degrees_become_quarter_turns_by_truncation(float rotation, int index) =>
        Assert.Equal(index, LevelDataUtility.ToRotationIndex(rotation));

    /// <summary>
    /// The index is taken modulo four with its sign: 5 gives 90, -5 gives -90 and -4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 90f)]
    [InlineData(2, 180f)]
    [InlineData(3, 270f)]
    [InlineData(4, 0f)]
    [InlineData(5, 90f)]
    [InlineData(-1, -90f)]
    [InlineData(-3, -270f)]
    [InlineData(-4, 0f)]
    [InlineData(-5, -90f)]
    public void Quarter_turns_become_degrees_keeping_the_sign(int index, float rotation) =>
        Assert.Equal(rotation, LevelDataUtility.ToRotation(index));

    [Theory]
    [InlineData(5, 8, 53)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(0, 1, 6)]
    public void Cell_index_and_position_convert_both_ways_on_a_level_six_wide(int x, int y, int index)
    {
        var level = new LevelData();
        // The size is given as rows then columns, while positions are x then y. The width is
        // therefore 6, and (5, 8) becomes 8 times 6 plus 5, or 53.
        level.ResetMapSize(9, 6);

        Assert.Equal(index, LevelDataUtility.ToCellIndex((x, y), level));
        Assert.Equal(new BoardPosition(x, y), LevelDataUtility.ToCellXYIndex(index, level));
    }
}
