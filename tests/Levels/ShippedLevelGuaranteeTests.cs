/*
 * Reads the shipped level list and runs the exact solver's guarantees and measurements over its
 * levels. One test collects the broken guarantees; the other averages the figures over blocks of
 * consecutive levels and compares neighbouring blocks.
 */
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tests.LevelGeneration;

namespace Pellix.Tests.Levels;

/// <summary>Every shipped level, checked by the exact solver: one route within its budget, the stored minimum and
/// hint the solver's, spare taps to mend a slip, and no cross or teleport for show.</summary>
public sealed class ShippedLevelGuaranteeTests
{
    private const int FewestLevels = 150;
    private const int Block = 30;

    private static string ListPath => GameAssets.PathOf(GameLevels.ListFile);

    [Fact]
    public void Every_shipped_level_has_one_route_within_its_budget_its_minimum_and_hint_are_the_solvers_and_it_needs_what_it_holds()
    {
        var names = LevelListFile.Read(ListPath).Levels;
        var solver = new PuzzleSolver();
        // Gathers the problems of all levels before asserting, so one failing run names each
        // broken level with its reason.
        var broken = names
            .SelectMany(name => LevelGuarantees.Broken(LevelFile.Read(Path.Combine(Path.GetDirectoryName(ListPath)!, name)), solver)
                .Select(problem => $"{name}: {problem}"))
            .ToList();
        Assert.Empty(broken);
        // An empty list would pass the check above, so the count has a floor.
        Assert.InRange(names.Count, FewestLevels, int.MaxValue);
    }

    [Fact]
    public void The_levels_get_harder_block_by_block_in_how_far_wrong_turns_run_and_the_last_boards_are_full()
    {
        var folder = Path.GetDirectoryName(ListPath)!;
        var figures = LevelListFile.Read(ListPath).Levels.Select(name => LevelPuzzle.Measure(LevelFile.Read(Path.Combine(folder, name)))).ToList();
        // A shorter chunk at the end is dropped, since its average would rest on fewer levels: 170
        // levels give five blocks and leave 20 out.
        var blocks = figures.Chunk(Block).Where(b => b.Length == Block)
            .Select(b => (Runs: b.Average(f => f.LongestWrongRun), Fill: b.Average(f => f.Fill))).ToList();
        for (var i = 1; i < blocks.Count; i++)
        {
            // The increase is strict, so two blocks with equal averages fail.
            Assert.True(blocks[i].Runs > blocks[i - 1].Runs, $"block {i + 1}'s wrong turns run no further: {blocks[i].Runs} after {blocks[i - 1].Runs}");
        }
        Assert.InRange(blocks[^1].Fill, 85, 100);
    }
}
