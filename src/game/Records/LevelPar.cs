using System.Runtime.CompilerServices;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;

namespace Pellix.Tavrosk.Records;

/// <summary>A level's par: the fewest taps that solve it as it starts, by the exact solver, worked out once per level.
/// When the solver gives up (a board too open to search) the level's own minimum moves stand in.</summary>
public static class LevelPar
{
    private static readonly ConditionalWeakTable<LevelData, StrongBox<int>> s_known = new();
    // A solver serves one caller at a time; tests run levels on several threads.
    [ThreadStatic] private static PuzzleSolver? t_solver;

    public static int Of(LevelData level)
    {
        if (s_known.TryGetValue(level, out var known)) return known.Value;
        var par = Solve(level);
        s_known.AddOrUpdate(level, new StrongBox<int>(par));
        return par;
    }

    private static int Solve(LevelData level)
    {
        var board = LevelPuzzle.FromLevel(level);
        // Without a source there is nothing to solve, and no better answer than the level's own figure.
        if (board.Source == PuzzleBoard.NoCell) return level.m_Movements;
        var solution = (t_solver ??= new PuzzleSolver()).Solve(board);
        return solution.Status == SolveStatus.Solved ? solution.MinimumTaps : level.m_Movements;
    }
}
