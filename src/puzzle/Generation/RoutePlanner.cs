/*
 * Grows a route one visit at a time: at each step TryPlan gathers the possible ways on as weighted
 * actions and runs the one Pick chooses. The walk stands on a cell it has not yet recorded; the
 * action records it through Take and steps to another free cell. Nothing is undone, so a dead end
 * gives null and PuzzleGenerator plans again with the same Random, further along its sequence.
 * RouteLayout later tells barrels and teleports by the null sides recorded here.
 */
namespace Pellix.Puzzle.Generation;

/// <summary>Plans a water route as a random walk over an area of the board that never meets itself, except where it
/// passes straight over a straight stretch of itself (the crossings), and that may jump once through a teleport pair.</summary>
internal sealed class RoutePlanner(PuzzleBoard board, Random random)
{
    private const double TurnWeight = 1.6;
    private const double CrossWeight = 6;
    private const double TeleportWeight = 3;
    private const int NoAxis = -1;
    private const int TeleportDistance = 3;

    private readonly bool[] m_taken = new bool[board.CellCount];
    /// <summary>
    /// Axis of a cell passed straight just once, which can still be crossed; NoAxis for free cells,
    /// corners, barrels, teleports and cells already crossed.
    /// </summary>
    private readonly int[] m_straightAxis = new int[board.CellCount];
    private readonly List<(double Weight, Action Take)> m_options = new();

    /// <summary>A route over the cells for which <paramref name="inArea"/> holds, or null when this walk ran into a
    /// dead end or missed what <paramref name="recipe"/> asks.</summary>
    public PlannedRoute? TryPlan(GenerationRecipe recipe, Func<int, bool> inArea)
    {
        Array.Clear(m_taken);
        Array.Fill(m_straightAxis, NoAxis);
        var route = new PlannedRoute();
        var length = random.Next(recipe.RouteCells.Fewest, recipe.RouteCells.Most + 1);
        var areaCells = Enumerable.Range(0, board.CellCount).Where(inArea).ToArray();
        var source = areaCells[random.Next(areaCells.Length)];
        var outlets = Enum.GetValues<Side>().Where(s => Free(board.NeighbourOf(source, s), inArea)).ToArray();
        if (outlets.Length == 0) return null;
        var outlet = outlets[random.Next(outlets.Length)];
        Take(route, source, null, outlet);
        var current = board.NeighbourOf(source, outlet);
        var entry = Sides.Opposite(outlet);
        int crossesLeft = recipe.Crosses, teleportsLeft = recipe.Teleport ? 1 : 0;
        // The last visit is added after the loop, hence the + 1. A cross or teleport adds two
        // visits at once, so a route can end one over: with length 14 and 12 visits, a cross makes
        // 14 and the final barrel 15.
        while (route.Visits.Count + 1 < length)
        {
            m_options.Clear();
            var here = current;
            var from = entry;
            foreach (var exit in Enum.GetValues<Side>().Where(s => s != from))
            {
                var next = board.NeighbourOf(here, exit);
                if (Free(next, inArea))
                {
                    // With all three ways free and no teleport on offer the weights are 1, 1.6 and
                    // 1.6, so the route bends about three times in four.
                    var weight = exit == Sides.Opposite(from) ? 1 : TurnWeight;
                    m_options.Add((weight, () => { Take(route, here, from, exit); (current, entry) = (next, Sides.Opposite(exit)); }));
                }
                else if (crossesLeft > 0 && next != PuzzleBoard.NoCell && m_straightAxis[next] is not NoAxis && m_straightAxis[next] != Axis(exit)
                    && Free(board.NeighbourOf(next, exit), inArea))
                {
                    m_options.Add((CrossWeight, () =>
                    {
                        Take(route, here, from, exit);
                        Take(route, next, Sides.Opposite(exit), exit);
                        // Must come after Take, which would otherwise record the new axis and let
                        // the cell be crossed again.
                        m_straightAxis[next] = NoAxis;
                        crossesLeft--;
                        (current, entry) = (board.NeighbourOf(next, exit), Sides.Opposite(exit));
                    }));
                }
            }
            // PickFarEnd draws from random even when its option is not picked, so calling it more
            // or less often changes the level a seed gives.
            if (teleportsLeft > 0 && route.Visits.Count >= length / 3 && PickFarEnd(here, inArea) is { } far)
            {
                m_options.Add((TeleportWeight, () =>
                {
                    Take(route, here, from, null);
                    Take(route, far.Cell, null, far.Exit);
                    teleportsLeft--;
                    (current, entry) = (board.NeighbourOf(far.Cell, far.Exit), Sides.Opposite(far.Exit));
                }));
            }
            if (m_options.Count == 0) return null;
            Pick().Invoke();
        }
        if (crossesLeft > 0 || teleportsLeft > 0) return null;
        Take(route, current, entry, null);
        return route;
    }

    private static int Axis(Side side) => (int)side & 1;

    private Action Pick()
    {
        var roll = random.NextDouble() * m_options.Sum(o => o.Weight);
        foreach (var (weight, take) in m_options)
        {
            // With weights 1, 1.6 and 6, a roll of 2 is not below 1 and drops to 1, which is below
            // 1.6: the second is taken.
            if (roll < weight) return take;
            roll -= weight;
        }
        // Reached only when rounding in the subtractions leaves the roll at or above the last
        // weight.
        return m_options[^1].Take;
    }

    // The far teleport: a free cell a few steps away, with a free cell to send the water on to.
    private (int Cell, Side Exit)? PickFarEnd(int near, Func<int, bool> inArea)
    {
        var choices = new List<(int, Side)>();
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            // The near cell is not yet marked taken, so Free would accept it; the distance keeps
            // the far cell and the one after it clear of it.
            if (!Free(cell, inArea) || Math.Abs(board.XOf(cell) - board.XOf(near)) + Math.Abs(board.YOf(cell) - board.YOf(near)) < TeleportDistance) continue;
            // One entry per free exit, so a cell with three is three times as likely as a cell
            // with one.
            foreach (var exit in Enum.GetValues<Side>())
                if (Free(board.NeighbourOf(cell, exit), inArea)) choices.Add((cell, exit));
        }
        return choices.Count == 0 ? null : choices[random.Next(choices.Count)];
    }

    private bool Free(int cell, Func<int, bool> inArea) => cell != PuzzleBoard.NoCell && inArea(cell) && !m_taken[cell];

    private void Take(PlannedRoute route, int cell, Side? entry, Side? exit)
    {
        route.Visits.Add((cell, entry, exit));
        m_taken[cell] = true;
        if (entry is { } into && exit is { } outOf && outOf == Sides.Opposite(into) && m_straightAxis[cell] == NoAxis) m_straightAxis[cell] = Axis(into);
    }
}
