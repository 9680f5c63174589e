/*
 * Checks the three parts of the daily that need no scene: the seed and level a date gives, the
 * line to share, and the record of wins. A date goes through SeedOf to a seed, and LevelOf turns
 * that into the level the endless generator makes at DailyPuzzle.Grade. The record test is one
 * long sequence on a single DailyRecord, so each assertion depends on the wins recorded above it.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Tavrosk.Daily;
using Pellix.Tavrosk.Records;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.Daily;

public sealed class DailyPuzzleTests
{
    private static readonly DateOnly Day = new(2027, 1, 2);

    [Fact]
    public void A_date_always_gives_the_same_seed_and_level_which_is_pinned_so_that_every_machine_agrees()
    {
        // Pinned: the mapping is arithmetic on the day's number alone, so a change here changes every player's daily.
        Assert.Equal(1483494944, DailyPuzzle.SeedOf(Day));
        Assert.Equal(LevelFile.ToJson(DailyPuzzle.LevelOf(Day)), LevelFile.ToJson(DailyPuzzle.LevelOf(new DateOnly(2027, 1, 2))));
        // Ties the daily to the endless generator: same seed and grade, same level. A change in
        // the generator's output therefore changes the daily too.
        Assert.Equal(LevelFile.ToJson(new EndlessLevelGenerator().Generate(DailyPuzzle.SeedOf(Day), DailyPuzzle.Grade)), LevelFile.ToJson(DailyPuzzle.LevelOf(Day)));
    }

    [Fact]
    public void Neighbouring_days_get_different_seeds_above_every_endless_seed_and_levels_of_the_recipe_for_the_end_of_the_list()
    {
        // 400 days in a row, from 200 before Day to 199 after it.
        var days = Enumerable.Range(0, 400).Select(offset => Day.AddDays(offset - 200)).ToList();
        var seeds = days.Select(DailyPuzzle.SeedOf).ToList();
        Assert.Equal(seeds.Count, seeds.Distinct().Count());
        // Starting above EndlessSeed.Last keeps a daily from sharing its seed with an endless
        // level.
        Assert.All(seeds, seed => Assert.InRange(seed, EndlessSeed.Last + 1, int.MaxValue));
        foreach (var day in days.Take(12))
        {
            var level = DailyPuzzle.LevelOf(day);
            var recipe = GradedGenerator.RecipeFor(DailyPuzzle.Grade, DailyPuzzle.SeedOf(day));
            // The lower bound is the recipe's fill cut to a whole number, less 2. A 6 by 9 recipe
            // with a fill of 0.5, for example, would allow 25 to 54 elements.
            Assert.InRange(CountElements(level), (int)(recipe.Width * recipe.Height * recipe.Fill) - 2, recipe.Width * recipe.Height);
            // As hard as the late levels in the thought it asks, whatever the taps.
            Assert.Equal(DailyPuzzle.Grade, LevelGrades.Of(level));
            Assert.InRange(level.m_Movements, recipe.FewestMoves, 60);
        }
    }

    /// <summary>
    /// The first two are the ends of DateOnly's range, where arithmetic on the day number is most
    /// likely to overflow; the third is the day signed 32-bit Unix time runs out.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01")]
    [InlineData("9999-12-31")]
    [InlineData("2038-01-19")]
    public void Every_date_maps_to_a_seed_in_range(string date) =>
        Assert.InRange(DailyPuzzle.SeedOf(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture)), EndlessSeed.Last + 1, int.MaxValue);

    [Fact]
    public void The_line_to_share_reads_as_the_game_writes_it() =>
        Assert.Equal("Tavrosk daily 2027-01-02: 21 moves, par 19", DailyShareLine.Text(Day, 21, 19));

    [Fact]
    public void Wins_on_days_in_a_row_grow_the_streak_a_missed_day_ends_it_and_the_best_streak_stays()
    {
        var record = new DailyRecord(new SettingsStore(null));
        Assert.Equal((0, 0), (record.StreakOn(Day), record.BestStreak));
        record.RecordWin(Day, 30);
        record.RecordWin(Day.AddDays(1), 28);
        Assert.Equal(2, record.StreakOn(Day.AddDays(1)));
        // The streak lives on through the next day until that day is won or missed.
        Assert.Equal(2, record.StreakOn(Day.AddDays(2)));
        // Two more wins on a day already won: 25 replaces 28, 27 does not replace 25, and the
        // streak stays at 2.
        record.RecordWin(Day.AddDays(1), 25);
        record.RecordWin(Day.AddDays(1), 27);
        Assert.Equal((2, 25), (record.StreakOn(Day.AddDays(1)), record.MovesOn(Day.AddDays(1))));
        Assert.Equal(0, record.StreakOn(Day.AddDays(3)));
        record.RecordWin(Day.AddDays(4), 31);
        // The gap resets the current streak to 1 while the best stays 2. The moves of the first
        // day read 0 by now, although it was won in 30.
        Assert.Equal((1, 2, 31, 0), (record.StreakOn(Day.AddDays(4)), record.BestStreak, record.MovesOn(Day.AddDays(4)), record.MovesOn(Day)));
    }

    private static int CountElements(LevelData level)
    {
        var count = 0;
        for (var row = 0; row < level.StoredRows.Length; row++)
            for (var column = 0; column < level.SizeX; column++)
                if (level.GetCell(row, column).m_Type != CellType.None) count++;
        return count;
    }
}
