using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Generation;

/// <summary>One draw of the graded generator: a level from the recipe, climbed towards the wanted grade one change to
/// a pipe off the route at a time, each change kept only while the reasoner still settles the one route and thinks at
/// least as hard about it. One climber serves one draw at a time.</summary>
/// <remarks>A change puts a pipe on an empty cell of the level's area or swaps a pipe for the other kind; a pipe off
/// the route never turns the route, so the solution, its taps and its lotus stay as they were made.</remarks>
internal sealed class GradeClimber
{
    private const int Climbs = 160;

    private readonly PuzzleGenerator m_generator = new();
    private readonly PuzzleReasoner m_reasoner = new();
    private readonly PuzzleSolver m_solver = new();

    /// <summary>The draw made from <paramref name="seed"/>, climbed towards <paramref name="wanted"/>; null when
    /// <paramref name="abandoned"/> says, between two changes, that its outcome is no longer wanted.</summary>
    public GradedLevel? Draw(GenerationRecipe recipe, int wanted, int seed, Func<bool> abandoned) =>
        Climb(m_generator.Generate(recipe, seed), wanted, new Random(seed), abandoned);

    private GradedLevel? Climb(GeneratedLevel made, int wanted, Random random, Func<bool> abandoned)
    {
        var board = made.Board.Clone();
        var report = m_reasoner.Reason(board);
        var effort = report.Effort;
        if (report.Grade.Value >= wanted) return Finish(made, board, report);
        var onRoute = made.Solution.Route.Select(c => board.IndexOf(c.X, c.Y)).ToHashSet();
        var area = AreaOf(board);
        var changeable = area.Where(c => !onRoute.Contains(c) && board.KindOf(c) is CellType.None or CellType.CornerPipe or CellType.StraightPipe).ToArray();
        for (var climb = 0; climb < Climbs && changeable.Length > 0; climb++)
        {
            if (abandoned()) return null;
            var cell = changeable[random.Next(changeable.Length)];
            var before = board.Cell(cell);
            var kind = before.Kind == CellType.CornerPipe ? CellType.StraightPipe
                : before.Kind == CellType.StraightPipe ? CellType.CornerPipe
                : random.Next(3) == 0 ? CellType.StraightPipe : CellType.CornerPipe;
            board.Set(board.XOf(cell), board.YOf(cell), kind, random.Next(4));
            var tried = m_reasoner.Reason(board);
            var triedEffort = tried.Effort;
            if (tried.Outcome == ReasoningOutcome.Solved && triedEffort >= effort && tried.Grade.Value <= wanted)
            {
                (report, effort) = (tried, triedEffort);
                if (report.Grade.Value == wanted) break;
            }
            else board.Set(board.XOf(cell), board.YOf(cell), before.Kind, before.QuarterTurns, before.Lotus);
        }
        return Finish(made, board, report);
    }

    private GradedLevel Finish(GeneratedLevel made, PuzzleBoard board, ReasoningReport report)
    {
        if (ReferenceEquals(board, made.Board) || SameCells(board, made.Board)) return new GradedLevel(made, report);
        // The exact solver has the last word on the changed board too.
        var solved = m_solver.Solve(board);
        var routes = m_solver.CountRoutes(board, PuzzleSolver.AnyMoves(board));
        if (solved.Status != SolveStatus.Solved || solved.MinimumTaps != made.Solution.MinimumTaps || routes is not { Status: SolveStatus.Solved, Routes: 1 })
            return new GradedLevel(made, m_reasoner.Reason(made.Board));
        var route = solved.Route.Select(c => new BoardPosition(c.X, c.Y));
        var figures = PuzzleGenerator.Measure(board, route, solved.MinimumTaps, made.AdditionalMoves);
        return new GradedLevel(new GeneratedLevel(board, solved, made.AdditionalMoves, figures), report);
    }

    private static bool SameCells(PuzzleBoard a, PuzzleBoard b)
    {
        for (var cell = 0; cell < a.CellCount; cell++)
            if (a.Cell(cell) != b.Cell(cell)) return false;
        return true;
    }

    // The cells within the frame the level's elements take up.
    private static List<int> AreaOf(PuzzleBoard board)
    {
        var occupied = Enumerable.Range(0, board.CellCount).Where(c => board.KindOf(c) != CellType.None).ToList();
        int left = occupied.Min(board.XOf), right = occupied.Max(board.XOf), top = occupied.Min(board.YOf), bottom = occupied.Max(board.YOf);
        return Enumerable.Range(0, board.CellCount)
            .Where(c => board.XOf(c) >= left && board.XOf(c) <= right && board.YOf(c) >= top && board.YOf(c) <= bottom).ToList();
    }
}
