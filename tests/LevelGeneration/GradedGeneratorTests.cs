/*
 * Checks generated levels against independent judges: the reasoner must find the grade asked for,
 * and the solver must find one route and the same minimum of taps as the generator reports. A
 * second test compares boards cell by cell to show that the degree of parallel work doesn't change
 * the result.
 */
using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Tests.LevelGeneration;

public sealed class GradedGeneratorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_level_asked_for_a_grade_has_that_grade_and_one_route_whatever_the_moves(int grade)
    {
        var generator = new GradedGenerator();
        var solver = new PuzzleSolver();
        for (var seed = 1; seed <= 4; seed++)
        {
            var made = generator.Generate(new LevelGrade(grade), seed);
            var board = made.Made.Board;
            Assert.Equal(grade, new PuzzleReasoner().Reason(board).Grade.Value);
            // Nodes is zeroed before comparing, so the status and the number of routes decide, not
            // the size of the search.
            Assert.Equal(new RouteCount(SolveStatus.Solved, 1, 0), solver.CountRoutes(board, PuzzleSolver.AnyMoves(board)) with { Nodes = 0 });
            var solved = solver.Solve(board);
            Assert.Equal((made.Made.Solution.MinimumTaps, false), (solved.MinimumTaps, solved.StartsSolved));
        }
    }

    [Theory]
    [InlineData(5, 77)]
    [InlineData(6, 3)]
    [InlineData(6, 8)]
    public void The_same_seed_and_grade_give_the_same_level_however_many_draws_are_tried_at_once(int grade, int seed)
    {
        var one = new GradedGenerator(1).Generate(new LevelGrade(grade), seed).Made.Board;
        // The run with 1 checks plain repeatability; 3 and 4 check that concurrent draws still
        // settle on the same level.
        foreach (var climbers in new[] { 1, 3, 4 })
        {
            var again = new GradedGenerator(climbers).Generate(new LevelGrade(grade), seed).Made.Board;
            Assert.All(Enumerable.Range(0, one.CellCount), cell => Assert.Equal(one.Cell(cell), again.Cell(cell)));
        }
    }
}
