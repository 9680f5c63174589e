using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Generation;

/// <summary>Makes a level to a recipe from a seed (the same seed and recipe give the same level): plans a water route,
/// lays its elements, turns its pipes away from the solution, fills the area around it with pipes, and then mends
/// the pipes off the route until the planned route is the only one whatever the moves. The exact solver
/// has the last word: its minimum must be the route's taps and its solution the route.</summary>
/// <remarks>A pipe off the route that lets another route in is turned into the other kind of pipe, turned
/// elsewhere, or taken away; a route that cannot be kept alone is thrown away for a new one.</remarks>
public sealed class PuzzleGenerator
{
    public const int BoardWidth = 6;
    public const int BoardHeight = 9;
    private const int Attempts = 400;
    private const int Mends = 60;
    private const int MostLotus = 3;
    // Mending may take a few pipes away; a board left much emptier than asked is made again.
    private const double FillShortfall = 0.04;

    private readonly PuzzleSolver m_solver = new();

    /// <summary>The level, or an exception when the recipe asks for something no attempt could make.</summary>
    public GeneratedLevel Generate(GenerationRecipe recipe, int seed)
    {
        var random = new Random(seed);
        var left = random.Next(BoardWidth - recipe.Width + 1);
        var top = random.Next(BoardHeight - recipe.Height + 1);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var board = new PuzzleBoard(BoardWidth, BoardHeight);
            bool InArea(int cell) => board.XOf(cell) >= left && board.XOf(cell) < left + recipe.Width
                && board.YOf(cell) >= top && board.YOf(cell) < top + recipe.Height;
            var route = new RoutePlanner(board, random).TryPlan(recipe, InArea);
            if (route is null) continue;
            var solution = RouteLayout.Lay(board, route);
            var moves = Scramble(board, route, solution, random);
            if (moves < recipe.FewestMoves) continue;
            var onRoute = route.Cells.ToHashSet();
            Fill(board, recipe, onRoute, InArea, random);
            // One route whatever the moves, so that reasoning alone decides the level and the budget only rewards.
            var budget = PuzzleSolver.AnyMoves(board);
            if (!Mend(board, route, onRoute, budget, random)) continue;
            var filled = Enumerable.Range(0, board.CellCount).Count(c => board.KindOf(c) != CellType.None);
            if (filled < (recipe.Fill - FillShortfall) * recipe.Width * recipe.Height) continue;
            var solved = m_solver.Solve(board);
            if (!IsTheOnlySolution(solved, board, route, moves, budget)) continue;
            PutLotus(board, route, recipe.LotusPipes, random);
            return new GeneratedLevel(board, solved, recipe.AdditionalMoves, Figures(board, route.Cells.ToList(), moves, recipe.AdditionalMoves));
        }
        throw new InvalidOperationException($"No level could be made for {recipe} from seed {seed}.");
    }

    /// <summary>The figures of a level on <paramref name="board"/> whose solution passes <paramref name="route"/>.</summary>
    public static LevelFigures Measure(PuzzleBoard board, IEnumerable<BoardPosition> route, int moves, int additionalMoves) =>
        Figures(board, route.Select(at => board.IndexOf(at.x, at.y)).ToList(), moves, additionalMoves);

    private bool IsTheOnlySolution(Solution solved, PuzzleBoard board, PlannedRoute route, int moves, int budget) =>
        solved.Status == SolveStatus.Solved && !solved.StartsSolved && solved.MinimumTaps == moves
        && solved.Route.Select(c => board.IndexOf(c.X, c.Y)).SequenceEqual(route.Cells)
        && m_solver.CountRoutes(board, budget) is { Status: SolveStatus.Solved, Routes: 1 };

    // Turns each route pipe back from the rotation the solution gives it; returns the taps that undo it.
    private static int Scramble(PuzzleBoard board, PlannedRoute route, int[] solution, Random random)
    {
        var moves = 0;
        foreach (var cell in route.Cells.Distinct())
        {
            int x = board.XOf(cell), y = board.YOf(cell);
            switch (board.KindOf(cell))
            {
                case CellType.CornerPipe:
                    var taps = random.Next(4);
                    board.SetQuarterTurns(x, y, QuarterTurns.Normalised(solution[cell] - taps));
                    moves += taps;
                    break;
                case CellType.StraightPipe:
                    var off = random.Next(3) > 0 ? 1 : 0;
                    board.SetQuarterTurns(x, y, QuarterTurns.Normalised(solution[cell] + off + 2 * random.Next(2)));
                    moves += off;
                    break;
                case CellType.CrossPipe:
                    board.SetQuarterTurns(x, y, random.Next(4));
                    break;
            }
        }
        return moves;
    }

    private static void Fill(PuzzleBoard board, GenerationRecipe recipe, HashSet<int> onRoute, Func<int, bool> inArea, Random random)
    {
        var free = Enumerable.Range(0, board.CellCount).Where(c => inArea(c) && !onRoute.Contains(c)).ToArray();
        random.Shuffle(free);
        var wanted = (int)Math.Round(recipe.Fill * recipe.Width * recipe.Height) - onRoute.Count;
        foreach (var cell in free.Take(Math.Max(0, wanted))) board.Set(board.XOf(cell), board.YOf(cell), RandomPipe(random), random.Next(4));
    }

    private static CellType RandomPipe(Random random) => random.Next(5) < 3 ? CellType.CornerPipe : CellType.StraightPipe;

    // True once the planned route is the only one within the budget.
    private static bool Mend(PuzzleBoard board, PlannedRoute route, HashSet<int> onRoute, int budget, Random random)
    {
        var planned = route.Cells.ToList();
        for (var mend = 0; mend < Mends; mend++)
        {
            var routes = new RouteSearch(board).Routes(budget, 2);
            var other = routes.FirstOrDefault(r => !r.SequenceEqual(planned));
            if (other is null) return routes.Count == 1;
            var offRoute = other.Where(c => !onRoute.Contains(c)).ToList();
            // Another way through the route's own cells: nothing off the route to change.
            if (offRoute.Count == 0) return false;
            // Closing it near its end leaves its start in place, a wrong way that runs far before it dies.
            var cell = random.Next(3) > 0 ? offRoute[^1] : offRoute[random.Next(offRoute.Count)];
            int x = board.XOf(cell), y = board.YOf(cell);
            switch (random.Next(10))
            {
                case < 5:
                    board.Set(x, y, board.KindOf(cell) == CellType.CornerPipe ? CellType.StraightPipe : CellType.CornerPipe, random.Next(4));
                    break;
                case < 8:
                    board.SetQuarterTurns(x, y, random.Next(4));
                    break;
                default:
                    board.Set(x, y, CellType.None, 0);
                    break;
            }
        }
        return false;
    }

    private static void PutLotus(PuzzleBoard board, PlannedRoute route, int count, Random random)
    {
        var pipes = route.Cells.Distinct().Where(c => TapRules.Turns(board.KindOf(c))).ToArray();
        random.Shuffle(pipes);
        foreach (var cell in pipes.Take(count))
            board.Set(board.XOf(cell), board.YOf(cell), board.KindOf(cell), board.QuarterTurnsOf(cell), random.Next(1, MostLotus + 1));
    }

    private static LevelFigures Figures(PuzzleBoard board, IReadOnlyList<int> route, int moves, int additional)
    {
        var occupied = Enumerable.Range(0, board.CellCount).Where(c => board.KindOf(c) != CellType.None).ToList();
        var width = occupied.Max(board.XOf) - occupied.Min(board.XOf) + 1;
        var height = occupied.Max(board.YOf) - occupied.Min(board.YOf) + 1;
        var onRoute = route.ToHashSet();
        var runs = new RouteSearch(board).WrongTurnRuns(route, moves + additional, LevelFigures.NodesPerWrongTurn);
        var choices = runs.Where(r => r >= LevelFigures.ChoiceRun).ToList();
        return new LevelFigures(route.Count, moves, additional,
            occupied.Count(c => board.KindOf(c) == CellType.CrossPipe), occupied.Count(c => board.KindOf(c) == CellType.TeleportPipe),
            occupied.Count(c => !onRoute.Contains(c)), (int)Math.Round(100.0 * occupied.Count / (width * height)),
            choices.Count, runs.DefaultIfEmpty(0).Max(), Math.Round(choices.Count == 0 ? 0 : choices.Average(), 1));
    }
}
