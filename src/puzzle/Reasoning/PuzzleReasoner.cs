
namespace Pellix.Puzzle.Reasoning;

/// <summary>Reasons about a board as a player does, whatever the moves: the named rules to a fixpoint, then one-step
/// what-ifs (assume a piece's turn, deduce, drop it on a contradiction), then what-ifs nested one deep. It never drops
/// a real route: every rule only removes what no route can have.</summary>
/// <remarks>What-ifs are tried on pieces known to carry the water, as a player tries a turn where the route must pass,
/// and on any open piece when there is none.</remarks>
public sealed class PuzzleReasoner
{
    private const int DeepestWhatIf = 2;

    private RouteNetwork m_network = null!;
    private Deduction m_deduction = null!;
    private ReasoningState[] m_trials = [];
    private ReasoningFigures m_figures = null!;
    private CellSettlement?[] m_cells = [];
    private bool m_recording;

    /// <summary>Reasons about <paramref name="board"/>'s layout: the rotations its pipes stand at do not matter, those
    /// of its barrels and teleports do.</summary>
    public ReasoningReport Reason(PuzzleBoard board) => Reason(board, []);

    /// <summary>As <see cref="Reason(PuzzleBoard)"/>, with some cells taken as known before reasoning starts: each on
    /// the route at the rotation it stands at on <paramref name="board"/>.</summary>
    public ReasoningReport Reason(PuzzleBoard board, IReadOnlyCollection<int> knownOnRoute)
    {
        Prepare(board);
        if (!m_network.Supported || m_network.Source < 0)
            return Report(m_network.Supported ? ReasoningOutcome.NoRoute : ReasoningOutcome.Unsupported);
        var state = new ReasoningState(m_network);
        m_deduction.Start(state);
        foreach (var cell in knownOnRoute)
            if (!Know(state, cell)) return Failed();
        m_recording = true;
        var consistent = Deduce(state, DeepestWhatIf, ReasoningRule.Openings);
        m_recording = false;
        if (!consistent) return Failed();
        return Report(state.AllDecided() ? ReasoningOutcome.Solved : ReasoningOutcome.Undecided);
    }

    private ReasoningReport Failed()
    {
        m_deduction.Discard();
        return Report(ReasoningOutcome.NoRoute);
    }

    private void Prepare(PuzzleBoard board)
    {
        m_network = new RouteNetwork(board);
        m_deduction = new Deduction(m_network);
        m_trials = [new(m_network), new(m_network), new(m_network)];
        m_figures = new ReasoningFigures();
        m_cells = new CellSettlement?[board.CellCount];
    }

    private ReasoningReport Report(ReasoningOutcome outcome) => new(outcome, m_figures, m_cells);

    // A straight or corner pipe stands on the route as it is: its node takes the pattern its openings give. Other
    // cells turn nothing that could be known.
    private bool Know(ReasoningState state, int cell)
    {
        var board = m_network.Board;
        if (board.KindOf(cell) is not (CellType.CornerPipe or CellType.StraightPipe)) return true;
        var pattern = Openings.Of(board.KindOf(cell), board.QuarterTurnsOf(cell));
        return m_deduction.Restrict(state, m_network.CellFirstNode[cell], 1 << pattern);
    }

    // The rules, easiest first, each tried again from the top after any of them made progress; false on a contradiction.
    private bool Deduce(ReasoningState state, int whatIfDepth, ReasoningRule rule)
    {
        while (true)
        {
            if (!m_deduction.Propagate(state)) return false;
            if (m_recording) Note(state, rule);
            if (!m_deduction.EmptyBarrel(state, out var progress)) return Fail();
            if (progress)
            {
                rule = ReasoningRule.EmptyBarrel;
                continue;
            }
            if (!m_deduction.Joins(state, out rule, out progress)) return Fail();
            if (progress) continue;
            if (!m_deduction.DeadEnds(state, out progress)) return Fail();
            if (progress)
            {
                rule = ReasoningRule.DeadEnd;
                continue;
            }
            if (whatIfDepth == 0 || state.AllDecided()) return true;
            var refuted = false;
            for (var depth = 1; depth <= whatIfDepth && !refuted; depth++)
            {
                refuted = Refute(state, depth);
                rule = depth == 1 ? ReasoningRule.WhatIf : ReasoningRule.NestedWhatIf;
            }
            if (!refuted) return true;
        }
    }

    private bool Fail()
    {
        m_deduction.Discard();
        return false;
    }

    // Finds a turn that a what-if of this depth refutes and drops it from the state.
    private bool Refute(ReasoningState state, int depth)
    {
        var trial = m_trials[depth];
        var recording = m_recording;
        m_recording = false;
        var found = false;
        var onRouteOnly = AnyOpenOnRoute(state);
        for (var node = 0; node < m_network.NodeCount && !found; node++)
        {
            if (state.IsDecided(node) || onRouteOnly && state.MayBeOff(node)) continue;
            var domain = (int)state.Domains[node];
            for (var pattern = 0; pattern < 16 && !found; pattern++)
            {
                if ((domain & (1 << pattern)) == 0) continue;
                trial.CopyFrom(state);
                m_deduction.Restrict(trial, node, 1 << pattern);
                if (Deduce(trial, depth - 1, ReasoningRule.WhatIf)) continue;
                found = true;
                m_deduction.Restrict(state, node, ~(1 << pattern));
            }
        }
        m_recording = recording;
        return found;
    }

    private bool AnyOpenOnRoute(ReasoningState state)
    {
        for (var node = 0; node < m_network.NodeCount; node++)
            if (!state.IsDecided(node) && !state.MayBeOff(node)) return true;
        return false;
    }

    // Counts the step and names the rule of every cell it settled.
    private void Note(ReasoningState state, ReasoningRule rule)
    {
        var settledAny = false;
        var step = m_figures.Steps + 1;
        for (var cell = 0; cell < m_cells.Length; cell++)
        {
            if (m_cells[cell] is not null || m_network.CellNodeCount[cell] == 0 || !Settled(state, cell)) continue;
            m_cells[cell] = Settlement(state, cell, rule, step);
            settledAny = true;
        }
        if (settledAny || rule != ReasoningRule.Openings) m_figures.Count(rule);
    }

    private bool Settled(ReasoningState state, int cell)
    {
        var first = m_network.CellFirstNode[cell];
        for (var node = first; node < first + m_network.CellNodeCount[cell]; node++)
            if (!state.IsDecided(node)) return false;
        return true;
    }

    private CellSettlement Settlement(ReasoningState state, int cell, ReasoningRule rule, int step)
    {
        var first = m_network.CellFirstNode[cell];
        var onRoute = false;
        for (var node = first; node < first + m_network.CellNodeCount[cell]; node++) onRoute |= !state.MayBeOff(node);
        var board = m_network.Board;
        var quarterTurns = board.QuarterTurnsOf(cell);
        if (onRoute && board.KindOf(cell) is CellType.CornerPipe or CellType.StraightPipe)
            quarterTurns = RotationOf(System.Numerics.BitOperations.TrailingZeroCount(state.Domains[first]));
        return new CellSettlement(rule, step, onRoute, quarterTurns);
    }

    // A pipe's used sides as a rotation: a corner at r opens r and r + 1, a straight pipe at r opens r and r + 2.
    private static int RotationOf(int sides) => sides switch
    {
        0b0011 or 0b0101 => 0,
        0b0110 or 0b1010 => 1,
        0b1100 => 2,
        _ => 3,
    };
}
