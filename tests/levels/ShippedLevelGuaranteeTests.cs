using Pellix.Tavrosk;
using Pellix.Tavrosk.PuzzleModel;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tests.LevelGeneration;

namespace Pellix.Tests.Levels;

/// <summary>Every shipped level, checked by the exact solver: one route within its budget, the stored minimum and
/// hint the solver's, spare taps to mend a slip, and no cross or teleport for show.</summary>
public sealed class ShippedLevelGuaranteeTests
{
    private const int FewestLevels = 150;

    private static string ListPath => GameAssets.PathOf(GameLevels.ListFile);

    [Fact]
    public void Every_shipped_level_has_one_route_within_its_budget_its_minimum_and_hint_are_the_solvers_and_it_needs_what_it_holds()
    {
        var names = LevelListFile.Read(ListPath).Levels;
        var solver = new PuzzleSolver();
        // Problems are gathered under their level's name before asserting, so one run reports them
        // all.
        var broken = names
            .SelectMany(name => LevelGuarantees.Broken(LevelFile.Read(Path.Combine(Path.GetDirectoryName(ListPath)!, name)), solver)
                .Select(problem => $"{name}: {problem}"))
            .ToList();
        Assert.Empty(broken);
        // An empty or shortened list would pass the check above, so the count is tested as well.
        Assert.InRange(names.Count, FewestLevels, int.MaxValue);
    }
}
