using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Generation;

/// <summary>Makes a level of a wanted grade from a seed (the same seed, recipe and grade give the same level): draws
/// levels from the recipe and climbs each towards the grade, one change to a pipe off the route at a time, keeping a
/// change only while the reasoner still settles the one route and thinks at least as hard about it.</summary>
/// <remarks>A change puts a pipe on an empty cell of the level's area or swaps a pipe for the other kind; a pipe off
/// the route never turns the route, so the solution, its taps and its lotus stay as they were made.</remarks>
public sealed class GradedGenerator
{
    private const int Draws = 40;
    private const int Climbs = 160;

    private readonly PuzzleGenerator m_generator = new();
    private readonly PuzzleReasoner m_reasoner = new();
    private readonly PuzzleSolver m_solver = new();

    /// <summary>A full board for <paramref name="grade"/>, as endless play and the daily puzzle ask: longer routes and
    /// crosses from the third grade on, every other seed a teleport pair. The hardest grades climb fastest from routes
    /// of middle length, which leave the most room for pieces that interlock with them.</summary>
    public static GenerationRecipe RecipeFor(LevelGrade grade, int seed)
    {
        var g = Math.Clamp(grade.Value, LevelGrade.Easiest, LevelGrade.Hardest);
        var route = g >= 5 ? (18, 24) : (12 + 2 * g, 18 + 2 * g);
        return new GenerationRecipe(PuzzleGenerator.BoardWidth, PuzzleGenerator.BoardHeight, route,
            g < 3 ? 0 : 1 + seed % 2, seed % 2 == 0, g < 3 ? 0.7 : 0.87, 8 + g, 3, 3);
    }

    /// <summary>A level of <paramref name="grade"/> on the whole board, from <paramref name="seed"/>.</summary>
    public GradedLevel Generate(LevelGrade grade, int seed) => Generate(RecipeFor(grade, seed), grade, seed);

    /// <summary>A level to <paramref name="recipe"/> of <paramref name="grade"/>, or, when no draw reaches it, of the
    /// grade closest below.</summary>
    public GradedLevel Generate(GenerationRecipe recipe, LevelGrade grade, int seed)
    {
        GradedLevel? closest = null;
        for (var draw = 0; draw < Draws; draw++)
        {
            var made = m_generator.Generate(recipe, seed * Draws + draw);
            var climbed = Climb(made, grade.Value, new Random(seed * Draws + draw));
            if (climbed.Grade == grade) return climbed;
            if (climbed.Grade.Value < grade.Value && (closest is null || climbed.Reasoning.Effort > closest.Reasoning.Effort)) closest = climbed;
        }
        return closest ?? throw new InvalidOperationException($"No level of grade {grade} could be made for {recipe} from seed {seed}.");
    }

    private GradedLevel Climb(GeneratedLevel made, int wanted, Random random)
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
