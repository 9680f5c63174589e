using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.PuzzleModel;

namespace Pellix.LevelGen;

/// <summary>Builds one level to a recipe: plans a path, lays it out on the editor's board, turns each path element
/// to the rotation its own rules need, records the hint with the editor's Set hint, turns path pipes away from the
/// solution, and takes the editor's Set min moves as the level's minimum. A try is thrown away when the level
/// starts solved, misses the recipe's moves, or can be solved more cheaply than its recorded solution (by the exact
/// solver).</summary>
internal sealed class LevelComposer(EditorBench bench)
{
    private const int LayoutAttempts = 20000;
    private const int ScramblesPerLayout = 20;
    private const int MostLotus = 3;

    private readonly PuzzleSolver m_solver = new();

    public ComposedLevel Compose(LevelRecipe recipe, Random random)
    {
        var planner = new RoutePlanner(random);
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            var route = planner.TryPlan(recipe);
            if (route is null || route.MostMoves < recipe.Moves) continue;
            var draft = Draft(route, recipe, random, out var decoys);
            var solution = SolutionRotations.Find(PuzzleBoard.FromLevel(draft), route, random)
                ?? throw new InvalidOperationException("A planned path has an element that cannot join its neighbours.");
            for (var i = 0; i < route.Length; i++) Turn(draft, route.Cells[i], solution[i]);
            bench.Lay(draft);
            bench.Manager.SetHint();
            if (!RecordsRoute(bench.Level.Hint, route))
                throw new InvalidOperationException("The editor recorded a hint other than the planned path.");
            for (var scramble = 0; scramble < ScramblesPerLayout; scramble++)
            {
                if (!Scramble(bench.Level, route, solution, recipe.Moves, random)) break;
                bench.Relay();
                if (bench.IsSolved()) continue;
                bench.Level.m_Movements = -1;
                bench.Manager.SetMinMoves();
                if (bench.Level.m_Movements != recipe.Moves) continue;
                if (HasCheaperSolution(bench.Level, recipe.Moves)) continue;
                bench.Level.m_AdditionalMovements = recipe.AdditionalMoves;
                var level = new LevelData();
                LevelDataCopy.CopyInto(bench.Level, level);
                return new ComposedLevel(level, route, decoys);
            }
        }
        throw new InvalidOperationException($"No level could be built for {recipe}.");
    }

    // Decoys or scrambled pipes may leave a way cheaper than the recorded solution; such a level is turned down.
    private bool HasCheaperSolution(LevelData level, int moves)
    {
        var cheapest = m_solver.Solve(PuzzleBoard.FromLevel(level));
        if (cheapest.Status == SolveStatus.Unknown) throw new InvalidOperationException("The cheapest-solution search ran out of budget.");
        return cheapest.Status == SolveStatus.Solved && cheapest.MinimumTaps < moves;
    }

    // The path's elements at rotation 0, lotus on a few of its pipes, and decoy pipes beside it.
    private static LevelData Draft(Route route, LevelRecipe recipe, Random random, out int decoys)
    {
        var level = new LevelData();
        level.ResetMapSize(Map.DefaultSizeY, Map.DefaultSizeX);
        for (var i = 0; i < route.Length; i++) Set(level, route.Cells[i], new CellData(route.Kinds[i], 0, 0));
        foreach (var cell in Shuffled(route.PipeCells, random).Take(recipe.LotusPipes))
        {
            var kind = level.GetCell(cell.y, cell.x).m_Type;
            Set(level, cell, new CellData(kind, 0, random.Next(1, MostLotus + 1)));
        }
        var onPath = route.Cells.ToHashSet();
        // Decoys sit right beside the path, inside the area it already covers, so the framing stays as tight.
        var places = Area.Around(route.Cells).Cells
            .Where(c => !onPath.Contains(c) && onPath.Any(p => Math.Abs(p.x - c.x) + Math.Abs(p.y - c.y) == 1));
        decoys = 0;
        foreach (var cell in Shuffled(places, random).Take(recipe.Decoys))
        {
            var kind = recipe.Crosses > 0 && random.Next(6) == 0 ? CellType.CrossPipe
                : random.Next(2) == 0 ? CellType.StraightPipe : CellType.CornerPipe;
            Set(level, cell, new CellData(kind, QuarterTurns.All[random.Next(4)], 0));
            decoys++;
        }
        return level;
    }

    // Turns path pipes back from their solution until exactly `moves` taps are needed: a straight pipe a quarter
    // turn (one tap), a corner one to three quarter turns behind (as many taps). Crosses just get any rotation.
    private static bool Scramble(LevelData level, Route route, int[] solution, int moves, Random random)
    {
        var solved = new Dictionary<BoardPosition, int>();
        for (var i = 0; i < route.Length; i++) solved[route.Cells[i]] = solution[i];
        foreach (var cell in route.PipeCells) Turn(level, cell, solved[cell]);
        var behind = new Dictionary<BoardPosition, int>();
        var remaining = moves;
        var turnable = Shuffled(route.PipeCells.Where(c => Kind(level, c) != CellType.CrossPipe), random);
        foreach (var cell in turnable)
        {
            if (remaining == 0) break;
            var taps = Kind(level, cell) == CellType.StraightPipe ? 1 : random.Next(1, Math.Min(3, remaining) + 1);
            behind[cell] = taps;
            remaining -= taps;
        }
        foreach (var cell in turnable.Where(c => Kind(level, c) == CellType.CornerPipe && behind.ContainsKey(c)))
        {
            var more = Math.Min(3 - behind[cell], remaining);
            behind[cell] += more;
            remaining -= more;
        }
        if (remaining > 0) return false;
        foreach (var (cell, taps) in behind)
        {
            // A straight pipe a quarter turn either way needs one tap.
            var quarterTurns = Kind(level, cell) == CellType.StraightPipe && random.Next(2) == 0 ? -1 : taps;
            Turn(level, cell, ((solved[cell] - quarterTurns * 90) % 360 + 360) % 360);
        }
        foreach (var cell in route.PipeCells.Where(c => Kind(level, c) == CellType.CrossPipe)) Turn(level, cell, QuarterTurns.All[random.Next(4)]);
        return true;
    }

    private static bool RecordsRoute(HintData hint, Route route)
    {
        if (hint.Length != route.Length) return false;
        for (var i = 0; i < hint.Length; i++)
            if (new BoardPosition(hint[i].m_XIndex, hint[i].m_YIndex) != route.Cells[i]) return false;
        return true;
    }

    private static CellType Kind(LevelData level, BoardPosition cell) => level.GetCell(cell.y, cell.x).m_Type;

    private static void Turn(LevelData level, BoardPosition cell, int rotation)
    {
        var current = level.GetCell(cell.y, cell.x);
        Set(level, cell, new CellData(current.m_Type, rotation, current.m_Lotus));
    }

    private static void Set(LevelData level, BoardPosition cell, CellData data) => level.SetCell(cell.y, cell.x, data);

    private static List<T> Shuffled<T>(IEnumerable<T> items, Random random)
    {
        var list = items.ToList();
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }
}
