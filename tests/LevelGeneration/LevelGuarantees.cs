using Pellix.Puzzle;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelGeneration;

/// <summary>What every level the game plays must hold, asked of the exact solver: it does not start solved; its stored
/// minimum is the solver's and its hint the solver's solution; exactly one route whatever the moves; at least three
/// spare taps; and every cross and teleport it holds lies on that route (a cross crossed along both lines) and is
/// needed: without it the level cannot be solved within its budget.</summary>
internal static class LevelGuarantees
{
    public const int FewestSpareTaps = 3;

    /// <summary>What <paramref name="level"/> fails of the above, in words; empty when it holds all of it.</summary>
    public static List<string> Broken(LevelData level, PuzzleSolver solver)
    {
        var broken = new List<string>();
        var board = LevelPuzzle.FromLevel(level);
        var budget = level.m_Movements + level.m_AdditionalMovements;
        var solved = solver.Solve(board);
        if (solved.Status != SolveStatus.Solved) broken.Add($"the solver answers {solved.Status}");
        if (solved.StartsSolved) broken.Add("it starts solved");
        if (solved.MinimumTaps != level.m_Movements) broken.Add($"the minimum is {solved.MinimumTaps}, stored {level.m_Movements}");
        var hint = level.Hint;
        var hintRoute = Enumerable.Range(0, hint.Length)
            .Select(i => new RouteCell(hint[i].m_XIndex, hint[i].m_YIndex, QuarterTurns.FromDegrees(hint[i].m_Rotation))).ToList();
        if (!hintRoute.SequenceEqual(solved.Route)) broken.Add("the hint is not the solver's solution");
        var routes = solver.CountRoutes(board, budget);
        if (routes is not { Status: SolveStatus.Solved, Routes: 1 }) broken.Add($"{routes.Routes} routes ({routes.Status}) fit the budget of {budget}");
        var anyMoves = solver.CountRoutes(board, PuzzleSolver.AnyMoves(board));
        if (anyMoves is not { Status: SolveStatus.Solved, Routes: 1 }) broken.Add($"{anyMoves.Routes} routes ({anyMoves.Status}) whatever the moves");
        if (level.m_AdditionalMovements < FewestSpareTaps) broken.Add($"only {level.m_AdditionalMovements} spare taps");

        var passes = solved.Route.GroupBy(c => (c.X, c.Y)).ToDictionary(g => g.Key, g => g.Count());
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            var kind = board.KindOf(cell);
            if (kind is not (CellType.CrossPipe or CellType.TeleportPipe)) continue;
            var (x, y) = (board.XOf(cell), board.YOf(cell));
            var wanted = kind == CellType.CrossPipe ? 2 : 1;
            if (passes.GetValueOrDefault((x, y)) != wanted) broken.Add($"the {kind} at {x}, {y} is passed {passes.GetValueOrDefault((x, y))} times, not {wanted}");
            var without = board.Clone();
            without.Set(x, y, CellType.None, 0);
            if (solver.CountRoutes(without, budget).Routes != 0) broken.Add($"the {kind} at {x}, {y} is not needed");
        }
        return broken;
    }
}
