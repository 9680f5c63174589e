/*
 * Grows a route one step at a time: it gathers the possible steps from the current cell as
 * weighted actions, draws one and runs it, until only the target is left to place. The current
 * cell is always free but not yet taken, because a step is offered only when the cell it leads to
 * is free. The draft serves only for grid geometry; the result is the list of visits. A failed
 * walk returns null without backtracking.
 */
namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Plans a water route as a random walk over an area of the board that never meets itself, except where it
/// passes straight over a straight stretch of itself (the crossings), and that may jump once through a teleport pair.</summary>
internal sealed class RoutePlanner(PuzzleDraft draft, Random random)
{
    /// <summary>
    /// Weights are relative to 1 for going straight on: with both turns open as well, straight has
    /// 1 in 4.2.
    /// </summary>
    private const double TurnWeight = 1.6;
    private const double CrossWeight = 6;
    private const double TeleportWeight = 3;

    private readonly bool[] m_taken = new bool[draft.CellCount];
    /// <summary>
    /// Parity of the sides a straight visit runs between, equal for opposite sides; −1 marks a cell
    /// that cannot be crossed.
    /// </summary>
    private readonly int[] m_straightAxis = new int[draft.CellCount];
    private readonly List<(double Weight, Action Take)> m_options = new();

    /// <summary>A route over the cells for which <paramref name="inArea"/> holds, or null when this walk ran into a
    /// dead end or missed what <paramref name="recipe"/> asks.</summary>
    public PlannedRoute? TryPlan(GenerationRecipe recipe, Func<int, bool> inArea)
    {
        Array.Clear(m_taken);
        Array.Fill(m_straightAxis, -1);
        var route = new PlannedRoute();
        var length = random.Next(recipe.RouteCells.Fewest, recipe.RouteCells.Most + 1);
        var areaCells = Enumerable.Range(0, draft.CellCount).Where(inArea).ToArray();
        // The area must hold at least one cell, or this index fails.
        var source = areaCells[random.Next(areaCells.Length)];
        var outlets = Enumerable.Range(0, 4).Where(s => Free(draft.Neighbour(source, s), inArea)).ToArray();
        if (outlets.Length == 0) return null;
        var outlet = outlets[random.Next(outlets.Length)];
        Take(route, source, PlannedRoute.NoSide, outlet);
        var current = draft.Neighbour(source, outlet);
        var entry = Sides.Opposite(outlet);
        int crossesLeft = recipe.Crosses, teleportsLeft = recipe.Teleport ? 1 : 0;
        // The added 1 reserves the target. Crossings and teleports add two visits, so a route can
        // end one over: at length 10, 8 visits may become 10, and the target makes 11.
        while (route.Visits.Count + 1 < length)
        {
            m_options.Clear();
            var here = current;
            var from = entry;
            foreach (var exit in Enumerable.Range(0, 4).Where(s => s != from))
            {
                var next = draft.Neighbour(here, exit);
                if (Free(next, inArea))
                {
                    var weight = exit == Sides.Opposite(from) ? 1 : TurnWeight;
                    m_options.Add((weight, () => { Take(route, here, from, exit); (current, entry) = (next, Sides.Opposite(exit)); }));
                }
                else if (crossesLeft > 0 && next >= 0 && m_straightAxis[next] >= 0 && m_straightAxis[next] != (exit & 1)
                    && Free(draft.Neighbour(next, exit), inArea))
                {
                    // Takes two cells in one step, since the water cannot stop or turn on the
                    // crossed cell.
                    m_options.Add((CrossWeight, () =>
                    {
                        Take(route, here, from, exit);
                        Take(route, next, Sides.Opposite(exit), exit);
                        // Cleared after Take, which would otherwise see −1, record the second axis
                        // and leave the cell open to a third pass.
                        m_straightAxis[next] = -1;
                        crossesLeft--;
                        (current, entry) = (draft.Neighbour(next, exit), Sides.Opposite(exit));
                    }));
                }
            }
            // Holds the jump back for the first third of the length. PickFarEnd draws from the
            // random sequence even if the jump is not chosen, so moving this call changes what a
            // seed yields.
            if (teleportsLeft > 0 && route.Visits.Count >= length / 3 && PickFarEnd(here, inArea) is { } far)
            {
                m_options.Add((TeleportWeight, () =>
                {
                    Take(route, here, from, PlannedRoute.NoSide);
                    Take(route, far.Cell, PlannedRoute.NoSide, far.Exit);
                    teleportsLeft--;
                    (current, entry) = (draft.Neighbour(far.Cell, far.Exit), Sides.Opposite(far.Exit));
                }));
            }
            if (m_options.Count == 0) return null;
            Pick().Invoke();
        }
        if (crossesLeft > 0 || teleportsLeft > 0) return null;
        Take(route, current, entry, PlannedRoute.NoSide);
        return route;
    }

    private Action Pick()
    {
        // With weights 1, 1.6 and 6, a roll of 2 passes the first, drops to 1 and lands on the
        // second.
        var total = m_options.Sum(o => o.Weight);
        var roll = random.NextDouble() * total;
        foreach (var (weight, take) in m_options)
        {
            if (roll < weight) return take;
            roll -= weight;
        }
        // Reached only if rounding in the subtractions leaves the roll at or above the last
        // weight.
        return m_options[^1].Take;
    }

    // The far teleport: a free cell not beside this one, with a free cell to send the water on to.
    private (int Cell, int Exit)? PickFarEnd(int near, Func<int, bool> inArea)
    {
        var choices = new List<(int, int)>();
        for (var cell = 0; cell < draft.CellCount; cell++)
        {
            // The column and row distances must add up to at least 3, which also rules out the
            // near cell itself, still untaken at this point.
            if (!Free(cell, inArea) || Math.Abs(draft.X(cell) - draft.X(near)) + Math.Abs(draft.Y(cell) - draft.Y(near)) < 3) continue;
            // Entries are cell and exit pairs, so a cell with three open exits is three times as
            // likely as one with a single exit.
            for (var exit = 0; exit < 4; exit++)
                if (Free(draft.Neighbour(cell, exit), inArea)) choices.Add((cell, exit));
        }
        return choices.Count == 0 ? null : choices[random.Next(choices.Count)];
    }

    /// <summary>
    /// The test for −1 comes first because Neighbour returns it off the grid, where the array
    /// lookup would fail.
    /// </summary>
    private bool Free(int cell, Func<int, bool> inArea) => cell >= 0 && inArea(cell) && !m_taken[cell];

    private void Take(PlannedRoute route, int cell, int entry, int exit)
    {
        route.Visits.Add((cell, entry, exit));
        m_taken[cell] = true;
        // Barrels and teleports have a missing side and corners have no opposite one, so none of
        // them becomes crossable.
        if (entry >= 0 && exit >= 0 && exit == Sides.Opposite(entry) && m_straightAxis[cell] == -1) m_straightAxis[cell] = entry & 1;
    }
}
