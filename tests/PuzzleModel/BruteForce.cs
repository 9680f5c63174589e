using Pellix.Puzzle;

namespace Pellix.Tests.PuzzleModel;

/// <summary>The answers the solver must give, found the slow way: every pipe is tapped 0 to 3 times in every
/// combination, and the water walked each time.</summary>
internal static class BruteForce
{
    /// <summary>The fewest taps to a solved position (−1 for none), and each distinct route of a solved position with
    /// the fewest taps that give it.</summary>
    public static (int Minimum, Dictionary<string, int> Routes) Solve(PuzzleBoard start)
    {
        var board = start.Clone();
        var pipes = Enumerable.Range(0, board.CellCount).Where(c => TapRules.Turns(board.KindOf(c))).ToArray();
        var routes = new Dictionary<string, int>();
        var minimum = -1;
        var taps = new int[pipes.Length];
        do
        {
            var path = board.Walk();
            if (!path.ReachedTarget) continue;
            var cost = taps.Sum();
            var route = RouteText(board, path);
            routes[route] = routes.TryGetValue(route, out var known) ? Math.Min(known, cost) : cost;
            if (minimum < 0 || cost < minimum) minimum = cost;
        }
        while (TapOn(board, pipes, taps));
        return (minimum, routes);
    }

    public static string RouteText(PuzzleBoard board, WaterPath path) =>
        string.Join(" ", path.Steps.ToArray().Select(step => board.PositionOf(step.Cell)));

    // Counts in base 4, one tap a step: four taps bring a pipe back to where it stood, and carry to the next.
    private static bool TapOn(PuzzleBoard board, int[] pipes, int[] taps)
    {
        for (var i = 0; i < pipes.Length; i++)
        {
            board.Tap(board.XOf(pipes[i]), board.YOf(pipes[i]));
            if (++taps[i] < 4) return true;
            taps[i] = 0;
        }
        return false;
    }
}
