using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Makes a level to a recipe from a seed (the same seed and recipe give the same level): plans a water route,
/// lays its elements, turns its pipes away from the solution, fills the area around it with pipes, and then mends
/// the pipes off the route until the planned route is the only one the level's budget can make.</summary>
/// <remarks>A pipe off the route that lets another route fit the budget is turned into the other kind of pipe, turned
/// elsewhere, or taken away; a route that cannot be kept alone is thrown away for a new one.</remarks>
public static class PuzzleGenerator
{
    public const int BoardWidth = 6;
    public const int BoardHeight = 9;
    private const int Attempts = 400;
    private const int Mends = 60;
    private const int MostLotus = 3;

    /// <summary>The level, or an exception when the recipe asks for something no attempt could make.</summary>
    public static GeneratedLevel Generate(GenerationRecipe recipe, int seed)
    {
        var random = new Random(seed);
        var left = random.Next(BoardWidth - recipe.Width + 1);
        var top = random.Next(BoardHeight - recipe.Height + 1);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var draft = new PuzzleDraft(BoardWidth, BoardHeight);
            bool InArea(int cell) => draft.X(cell) >= left && draft.X(cell) < left + recipe.Width
                && draft.Y(cell) >= top && draft.Y(cell) < top + recipe.Height;
            var route = new RoutePlanner(draft, random).TryPlan(recipe, InArea);
            if (route is null) continue;
            var solution = RouteLayout.Lay(draft, route);
            var moves = Scramble(draft, route, solution, random);
            if (moves < recipe.FewestMoves) continue;
            var onRoute = route.Cells.ToHashSet();
            Fill(draft, recipe, onRoute, InArea, random);
            if (!Mend(draft, route, onRoute, moves + recipe.AdditionalMoves, random)) continue;
            PutLotus(draft, route, recipe.LotusPipes, random);
            return new GeneratedLevel(ToLevel(draft, route, moves, recipe.AdditionalMoves), Figures(draft, route, moves, recipe.AdditionalMoves));
        }
        throw new InvalidOperationException($"No level could be made for {recipe} from seed {seed}.");
    }

    /// <summary>The figures of a stored level whose hint is its solution.</summary>
    public static LevelFigures Measure(LevelData level)
    {
        var draft = LevelReading.Draft(level);
        return Figures(draft, LevelReading.Route(level, draft), level.m_Movements, level.m_AdditionalMovements);
    }

    /// <summary>The water routes of a stored level that its budget can make, each as the board positions it runs
    /// through; the search stops once <paramref name="most"/> are found.</summary>
    public static IReadOnlyList<IReadOnlyList<BoardPosition>> RoutesWithinBudget(LevelData level, int most)
    {
        var draft = LevelReading.Draft(level);
        return new RouteSearch(draft).Routes(level.m_Movements + level.m_AdditionalMovements, most)
            .Select(r => (IReadOnlyList<BoardPosition>)r.Select(c => new BoardPosition(draft.X(c), draft.Y(c))).ToList()).ToList();
    }

    // Turns each route pipe back from the rotation the solution needs; returns the taps that undo it.
    private static int Scramble(PuzzleDraft draft, PlannedRoute route, int[] solution, Random random)
    {
        var moves = 0;
        foreach (var cell in route.Cells.Distinct())
        {
            switch (draft.Kinds[cell])
            {
                case CellType.CornerPipe:
                    var taps = random.Next(4);
                    draft.Rotations[cell] = (solution[cell] - taps) & 3;
                    moves += taps;
                    break;
                case CellType.StraightPipe:
                    var off = random.Next(3) > 0 ? 1 : 0;
                    draft.Rotations[cell] = (solution[cell] + off + 2 * random.Next(2)) & 3;
                    moves += off;
                    break;
                case CellType.CrossPipe:
                    draft.Rotations[cell] = random.Next(4);
                    break;
            }
        }
        return moves;
    }

    private static void Fill(PuzzleDraft draft, GenerationRecipe recipe, HashSet<int> onRoute, Func<int, bool> inArea, Random random)
    {
        var free = Enumerable.Range(0, draft.CellCount).Where(c => inArea(c) && !onRoute.Contains(c)).ToArray();
        random.Shuffle(free);
        var wanted = (int)Math.Round(recipe.Fill * recipe.Width * recipe.Height) - onRoute.Count;
        foreach (var cell in free.Take(Math.Max(0, wanted))) draft.Set(cell, RandomPipe(random), random.Next(4));
    }

    private static CellType RandomPipe(Random random) => random.Next(5) < 3 ? CellType.CornerPipe : CellType.StraightPipe;

    // True once the planned route is the only one within the budget.
    private static bool Mend(PuzzleDraft draft, PlannedRoute route, HashSet<int> onRoute, int budget, Random random)
    {
        var planned = route.Cells.ToList();
        for (var mend = 0; mend < Mends; mend++)
        {
            var routes = new RouteSearch(draft).Routes(budget, 2);
            var other = routes.FirstOrDefault(r => !r.SequenceEqual(planned));
            if (other is null) return routes.Count == 1;
            var offRoute = other.Where(c => !onRoute.Contains(c)).ToList();
            // Another way through the route's own cells: nothing off the route to change.
            if (offRoute.Count == 0) return false;
            // Closing it near its end leaves its start in place, a wrong way that runs far before it dies.
            var cell = random.Next(3) > 0 ? offRoute[^1] : offRoute[random.Next(offRoute.Count)];
            switch (random.Next(10))
            {
                case < 5:
                    draft.Set(cell, draft.Kinds[cell] == CellType.CornerPipe ? CellType.StraightPipe : CellType.CornerPipe, random.Next(4));
                    break;
                case < 8:
                    draft.Rotations[cell] = random.Next(4);
                    break;
                default:
                    draft.Clear(cell);
                    break;
            }
        }
        return false;
    }

    private static void PutLotus(PuzzleDraft draft, PlannedRoute route, int count, Random random)
    {
        var pipes = route.Cells.Distinct().Where(c => draft.Kinds[c] is CellType.StraightPipe or CellType.CornerPipe or CellType.CrossPipe).ToArray();
        random.Shuffle(pipes);
        foreach (var cell in pipes.Take(count)) draft.Lotus[cell] = random.Next(1, MostLotus + 1);
    }

    private static LevelFigures Figures(PuzzleDraft draft, PlannedRoute route, int moves, int additional)
    {
        var occupied = Enumerable.Range(0, draft.CellCount).Where(c => draft.Kinds[c] != CellType.None).ToList();
        var width = occupied.Max(draft.X) - occupied.Min(draft.X) + 1;
        var height = occupied.Max(draft.Y) - occupied.Min(draft.Y) + 1;
        var onRoute = route.Cells.ToHashSet();
        var (choices, longest, mean) = BranchMeasure.Measure(draft, route, moves + additional);
        return new LevelFigures(route.Visits.Count, moves, additional,
            occupied.Count(c => draft.Kinds[c] == CellType.CrossPipe), occupied.Count(c => draft.Kinds[c] == CellType.TeleportPipe),
            occupied.Count(c => !onRoute.Contains(c)), (int)Math.Round(100.0 * occupied.Count / (width * height)),
            choices, longest, Math.Round(mean, 1));
    }

    // The stored level: the board as drafted, and as its hint the route with each cell at the rotation the solution's
    // taps give it, as the editor's Set hint records a solved board.
    private static LevelData ToLevel(PuzzleDraft draft, PlannedRoute route, int moves, int additional)
    {
        var level = new LevelData { m_Movements = moves, m_AdditionalMovements = additional };
        level.ResetMapSize(draft.Height, draft.Width);
        for (var cell = 0; cell < draft.CellCount; cell++)
            level.SetCell(draft.Y(cell), draft.X(cell), new CellData(draft.Kinds[cell], draft.Rotations[cell] * 90, draft.Lotus[cell]));
        level.ResetHintSize(route.Visits.Count);
        Span<(int Exit, int Rotation, int Taps)> ways = stackalloc (int, int, int)[2];
        for (var i = 0; i < route.Visits.Count; i++)
        {
            var (cell, entry, exit) = route.Visits[i];
            var rotation = draft.Rotations[cell];
            if (draft.Kinds[cell] is CellType.StraightPipe or CellType.CornerPipe)
            {
                var count = TurnOptions.Of(draft.Kinds[cell], rotation, entry, ways);
                for (var w = 0; w < count; w++)
                    if (ways[w].Exit == exit) rotation = ways[w].Rotation;
            }
            level.SetHintCell(draft.X(cell), draft.Y(cell), rotation * 90, i);
        }
        return level;
    }
}
