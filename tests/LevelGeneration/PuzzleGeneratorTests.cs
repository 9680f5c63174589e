/*
 * Tests the endless generator and the recipe-driven one beneath the same rules:
 * LevelGuarantees.Broken puts each level to the exact solver and returns its failures in words, so
 * an empty list is a pass. Further checks cover repeatability by seed, the grade, how full the
 * board is and whether a small recipe keeps to its area.
 */
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk.Endless;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelGeneration;

public sealed class PuzzleGeneratorTests
{
    private const int EndlessSeedsPerGrade = 15;

    [Theory]
    [InlineData(1)]
    [InlineData(48213)]
    [InlineData(99999)]
    public void An_endless_seed_gives_the_same_level_every_time_and_another_seed_another(int seed)
    {
        var grade = EndlessGrade.Default;
        // Levels are compared as JSON, which compares their content and not their instances. Each
        // call uses a new generator, so the result can't depend on levels generated earlier.
        var level = LevelFile.ToJson(new EndlessLevelGenerator().Generate(seed, grade));
        Assert.Equal(level, LevelFile.ToJson(new EndlessLevelGenerator().Generate(seed, grade)));
        Assert.NotEqual(level, LevelFile.ToJson(new EndlessLevelGenerator().Generate(EndlessSeed.Next(seed), grade)));
        Assert.NotEqual(level, LevelFile.ToJson(new EndlessLevelGenerator().Generate(seed, EndlessGrade.Next(grade))));
    }

    [Fact]
    public void Endless_levels_of_every_grade_have_that_grade_hold_every_guarantee_of_a_shipped_level_and_fill_the_board()
    {
        var generator = new EndlessLevelGenerator();
        var solver = new PuzzleSolver();
        // Problems are gathered over the grades and seeds and asserted once at the end, so one
        // failing run names every bad level with its grade and seed.
        var broken = new List<string>();
        for (var grade = LevelGrade.Easiest; grade <= LevelGrade.Hardest; grade++)
            for (var seed = EndlessSeed.First; seed <= EndlessSeedsPerGrade; seed++)
            {
                var level = generator.Generate(seed, new LevelGrade(grade));
                var at = $"grade {grade} seed {seed}";
                broken.AddRange(LevelGuarantees.Broken(level, solver).Select(problem => $"{at}: {problem}"));
                var filled = level.StoredRows.Sum(row => row.m_Cells.Count(cell => cell.m_Type != (int)CellType.None));
                // At least 80 percent of the board's cells must hold an element.
                if (filled < 0.8 * PuzzleGenerator.BoardWidth * PuzzleGenerator.BoardHeight) broken.Add($"{at}: only {filled} cells hold an element");
                if (LevelGrades.Of(level).Value != grade) broken.Add($"{at}: made at grade {LevelGrades.Of(level).Value}");
            }
        Assert.Empty(broken);
    }

    [Theory]
    [InlineData(3, 3, 0, false)]
    [InlineData(4, 4, 1, false)]
    [InlineData(5, 5, 0, true)]
    public void A_small_teaching_recipe_gives_a_level_inside_its_area_holding_what_it_asks(int width, int height, int crosses, bool teleport)
    {
        // The pair grows with the area: a 3 by 3 recipe gets (4, 6) and a 5 by 5 one gets (8, 10).
        var recipe = new GenerationRecipe(width, height, (width + height - 2, width + height), crosses, teleport, 0.6, 2, 5, 1);
        var made = new PuzzleGenerator().Generate(recipe, 11);
        Assert.Empty(LevelGuarantees.Broken(LevelPuzzle.ToLevel(made), new PuzzleSolver()));
        // Teleports are counted by cell and come as a pair, so a recipe with a teleport must yield
        // 2.
        Assert.Equal((crosses, teleport ? 2 : 0), (made.Figures.Crosses, made.Figures.Teleports));
        var board = made.Board;
        var occupied = Enumerable.Range(0, board.CellCount).Where(c => board.KindOf(c) != CellType.None).ToList();
        // Measures the span of occupied columns, wherever they lie on the board: columns 2 to 4
        // give 4 - 2 + 1 = 3.
        Assert.InRange(occupied.Max(board.XOf) - occupied.Min(board.XOf) + 1, 1, width);
        Assert.InRange(occupied.Max(board.YOf) - occupied.Min(board.YOf) + 1, 1, height);
    }
}
