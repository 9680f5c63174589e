/*
 * Grades the shipped levels with the puzzle reasoner and checks the shape of the difficulty curve.
 * The reports are computed once, on first use, and shared by the tests in list order, so index 0
 * is level 1. The tests check that reasoning solves each level, that the opening and closing
 * stretches have the right character, and that grades correlate with level number.
 */
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.Levels;

/// <summary>The shipped list is a ramp in the thought it asks, as the reasoner grades it: plain deduction first, an
/// expert stretch at the end, rising all the way.</summary>
public sealed class ShippedLevelGradeTests
{
    private const int FirstStretch = 20;
    private const int LastStretch = 30;

    /// <summary>
    /// Level names in the list file are relative to its folder, hence the join with the list's
    /// directory.
    /// </summary>
    private static readonly Lazy<List<ReasoningReport>> Reports = new(() =>
    {
        var list = GameAssets.PathOf(GameLevels.ListFile);
        var reasoner = new PuzzleReasoner();
        return LevelListFile.Read(list).Levels
            .Select(name => reasoner.Reason(LevelPuzzle.FromLevel(LevelFile.Read(Path.Combine(Path.GetDirectoryName(list)!, name))))).ToList();
    });

    [Fact]
    public void Reasoning_alone_settles_every_shipped_level()
    {
        // Numbers levels from 1, so a failure prints the unsettled levels' numbers.
        var unsettled = Reports.Value.Select((r, i) => (r, Level: i + 1)).Where(x => x.r.Outcome != ReasoningOutcome.Solved).Select(x => x.Level);
        Assert.Empty(unsettled);
    }

    [Fact]
    public void The_first_levels_need_no_what_if_and_the_last_ones_need_many_or_nested_ones()
    {
        var reports = Reports.Value;
        Assert.All(reports.Take(FirstStretch), r => Assert.Equal(0, r.Figures.WhatIfs + r.Figures.NestedWhatIfs));
        var last = reports.Skip(reports.Count - LastStretch).ToList();
        // Up to 6 of the last 30 may be graded 2 or lower, but at least 10 must need nested
        // what-ifs or reach the many-what-ifs threshold.
        Assert.InRange(last.Count(r => r.Grade.Value <= 2), 0, 6);
        Assert.InRange(last.Count(r => r.Figures.NestedWhatIfs > 0 || r.Figures.WhatIfs >= LevelGrade.ManyWhatIfs), 10, LastStretch);
        Assert.Equal(LevelGrade.Easiest, reports[1].Grade.Value);
        Assert.Equal(LevelGrade.Easiest, reports[2].Grade.Value);
    }

    [Fact]
    public void The_grade_rises_with_the_level_number()
    {
        var grades = Reports.Value.Select(r => (double)r.Grade.Value).ToList();
        // A floor of 0.8 lets single levels dip below their neighbours while the overall order
        // must still rise.
        Assert.InRange(RankCorrelation(Enumerable.Range(1, grades.Count).Select(n => (double)n).ToList(), grades), 0.8, 1.0);
    }

    // Spearman's rank correlation, ties sharing the mean of their ranks.
    private static double RankCorrelation(IReadOnlyList<double> a, IReadOnlyList<double> b)
    {
        var (ra, rb) = (Ranks(a), Ranks(b));
        double ma = ra.Average(), mb = rb.Average();
        var covariance = ra.Zip(rb, (x, y) => (x - ma) * (y - mb)).Sum();
        // If all the grades were equal this would be 0 / 0, NaN, which compares below 0.8 and so
        // fails the range check.
        return covariance / Math.Sqrt(ra.Sum(x => (x - ma) * (x - ma)) * rb.Sum(y => (y - mb) * (y - mb)));
    }

    /// <summary>
    /// Sorts positions by value, then gives each run of equal values the mean of its 1-based ranks,
    /// written back at the original positions. For 1, 1, 2 the first run has start 0 and end 1,
    /// giving 1.5 twice, and the last value gets 3.
    /// </summary>
    private static double[] Ranks(IReadOnlyList<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (var start = 0; start < order.Length;)
        {
            var end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]]) end++;
            for (var i = start; i <= end; i++) ranks[order[i]] = (start + end) / 2.0 + 1;
            start = end + 1;
        }
        return ranks;
    }
}
