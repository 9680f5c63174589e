using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Reasoning;

/// <summary>Finds, for a position as the player has it, one pipe that can be settled from it and says why; or, when a
/// pipe the player turned takes the water along the solution's route but sends it elsewhere, that pipe. Turns nothing.</summary>
/// <remarks>The player "has" the pipes the water runs through along the solution's route: the reasoner starts from them
/// and the hint names the pipe it settles first (nearest the water's end among those) that does not yet stand right.</remarks>
public sealed class HintExplainer
{
    private readonly PuzzleReasoner m_reasoner = new();

    /// <summary>The hint for <paramref name="position"/>, reached by the player's turns from <paramref name="start"/>,
    /// whose one solution is <paramref name="solution"/> (the cells the water passes, source first); null when every
    /// pipe on the route stands right or the board cannot be reasoned about. Only a pipe the player turned can be wrong:
    /// one that stands as the level laid it is only not right yet.</summary>
    public Explanation? Explain(PuzzleBoard position, PuzzleBoard start, IReadOnlyList<RouteCell> solution)
    {
        if (solution.Count == 0) return null;
        var route = solution.Select(c => position.IndexOf(c.X, c.Y)).ToList();
        var path = position.Walk();
        var steps = path.Steps.ToArray();
        var matched = 0;
        while (matched < steps.Length && matched < route.Count && steps[matched].Cell == route[matched]) matched++;
        // The last cell the water reached along the route takes it but sends it elsewhere: wrong if the player turned it.
        if (matched >= 2 && Turned(position, start, steps[matched - 1].Cell)
            && TapRules.TapsBetween(position.KindOf(steps[matched - 1].Cell), position.QuarterTurnsOf(steps[matched - 1].Cell), solution[matched - 1].QuarterTurns) != 0)
            return Wrong(position, steps[matched - 1].Cell, solution[matched - 1].QuarterTurns);
        // Every matched cell but the last sent the water on along the route, so it stands as the solution has it; the
        // last of those is where the water now leaves the player's part of the route.
        var known = steps.Take(Math.Max(0, matched - 1)).Select(s => s.Cell).ToList();
        var head = known.Count > 0 ? known[^1] : PuzzleBoard.NoCell;
        var report = m_reasoner.Reason(position, known);
        if (report.Outcome == ReasoningOutcome.NoRoute) report = m_reasoner.Reason(position);
        if (Pick(position, report, head) is { } cell)
            return new Explanation(position.PositionOf(cell), false, Why(position, report.Settlement(cell)!.Value, cell, head));
        return Unreasoned(position, solution);
    }

    // A level reasoning cannot settle (one with more routes than its solution): the first route pipe not yet right, as
    // the solution has it.
    private static Explanation? Unreasoned(PuzzleBoard position, IReadOnlyList<RouteCell> solution)
    {
        foreach (var (x, y, quarterTurns) in solution)
        {
            var kind = position[x, y].Kind;
            if (kind is not (CellType.CornerPipe or CellType.StraightPipe)) continue;
            if (TapRules.TapsBetween(kind, position[x, y].QuarterTurns, quarterTurns) == 0) continue;
            return new Explanation(new BoardPosition(x, y), false, $"This {KindName(kind)} must face {SidesText(kind, quarterTurns)}: so the level's solution has it.");
        }
        return null;
    }

    private static bool Turned(PuzzleBoard position, PuzzleBoard start, int cell) =>
        TapRules.Turns(position.KindOf(cell)) && start.KindOf(cell) == position.KindOf(cell)
        && TapRules.TapsBetween(position.KindOf(cell), start.QuarterTurnsOf(cell), position.QuarterTurnsOf(cell)) != 0;

    private static int? Pick(PuzzleBoard position, ReasoningReport report, int head)
    {
        int? best = null;
        (int Step, int Distance) bestKey = (int.MaxValue, int.MaxValue);
        for (var cell = 0; cell < position.CellCount; cell++)
        {
            if (report.Settlement(cell) is not { OnRoute: true } settled) continue;
            var kind = position.KindOf(cell);
            if (kind is not (CellType.CornerPipe or CellType.StraightPipe)) continue;
            if (TapRules.TapsBetween(kind, position.QuarterTurnsOf(cell), settled.QuarterTurns) == 0) continue;
            var key = (settled.Step, Distance(position, cell, head));
            if (key.CompareTo(bestKey) >= 0) continue;
            (best, bestKey) = (cell, key);
        }
        return best;
    }

    private static int Distance(PuzzleBoard board, int cell, int head) =>
        head == PuzzleBoard.NoCell ? 0 : Math.Abs(board.XOf(cell) - board.XOf(head)) + Math.Abs(board.YOf(cell) - board.YOf(head));

    private static Explanation Wrong(PuzzleBoard position, int cell, int quarterTurns)
    {
        var kind = position.KindOf(cell);
        return new Explanation(position.PositionOf(cell), true, $"This {KindName(kind)} is wrong: it must face {SidesText(kind, quarterTurns)}, or the water leaves its way.");
    }

    private static string Why(PuzzleBoard board, CellSettlement settled, int cell, int head)
    {
        var kind = board.KindOf(cell);
        var must = $"This {KindName(kind)} must face {SidesText(kind, settled.QuarterTurns)}";
        return settled.Rule switch
        {
            ReasoningRule.Openings => $"{must}: {OpeningsReason(board, cell, settled.QuarterTurns, head)}.",
            ReasoningRule.EmptyBarrel => $"{must}: only that way leads on into the empty barrel.",
            ReasoningRule.Loop => $"{must}: any other way closes a loop of pipes.",
            ReasoningRule.DeadEnd => $"{must}: any other way runs into a dead end.",
            ReasoningRule.EarlyEnd => $"{must}: any other way ends the water's way too soon.",
            ReasoningRule.WhatIf => $"{must}: try another turn and it soon runs into a contradiction.",
            _ => $"{must}: every other turn fails, though only a what-if inside a what-if shows it.",
        };
    }

    // What meets the pipe's sides: the water coming in, and the sides that could never carry it.
    private static string OpeningsReason(PuzzleBoard board, int cell, int quarterTurns, int head)
    {
        var open = Openings.Of(board.KindOf(cell), quarterTurns);
        var parts = new List<string>();
        for (var side = Side.Right; side <= Side.Down; side++)
            if (Openings.Has(open, side) && head != PuzzleBoard.NoCell && board.NeighbourOf(cell, side) == head)
                parts.Add($"the water comes in from {FromName(side)}");
        var edges = new List<Side>();
        var empties = new List<Side>();
        for (var side = Side.Right; side <= Side.Down; side++)
        {
            if (Openings.Has(open, side)) continue;
            var next = board.NeighbourOf(cell, side);
            if (next == PuzzleBoard.NoCell) edges.Add(side);
            else if (board.KindOf(next) == CellType.None) empties.Add(side);
        }
        if (edges.Count > 0) parts.Add($"{SidesOf(edges)} the board's edge");
        if (empties.Count > 0) parts.Add($"{SidesOf(empties)} {(empties.Count == 1 ? "an empty cell" : "empty cells")}");
        return parts.Count > 0 ? string.Join(", ", parts) : "the pipes around it leave it no other way";
    }

    private static string SidesOf(List<Side> sides) =>
        $"its {string.Join(" and ", sides.Select(EdgeName))} {(sides.Count == 1 ? "side meets" : "sides meet")}";

    private static string KindName(CellType kind) => kind == CellType.CornerPipe ? "corner" : "straight pipe";

    private static string SidesText(CellType kind, int quarterTurns)
    {
        if (kind == CellType.StraightPipe) return (quarterTurns & 1) == 0 ? "left and right" : "up and down";
        var open = Openings.Of(kind, quarterTurns);
        var names = new List<string>();
        foreach (var side in new[] { Side.Up, Side.Down, Side.Left, Side.Right })
            if (Openings.Has(open, side)) names.Add(SideName(side));
        return string.Join(" and ", names);
    }

    private static string EdgeName(Side side) => side switch
    {
        Side.Right => "right",
        Side.Up => "top",
        Side.Left => "left",
        _ => "bottom",
    };

    private static string FromName(Side side) => side switch
    {
        Side.Right => "the right",
        Side.Up => "above",
        Side.Left => "the left",
        _ => "below",
    };

    private static string SideName(Side side) => side switch
    {
        Side.Right => "right",
        Side.Up => "up",
        Side.Left => "left",
        _ => "down",
    };
}
