namespace Pellix.Puzzle;

/// <summary>The water walk, and the two questions it asks at every cell, which searches ask with rotations of their own.</summary>
public sealed partial class PuzzleBoard
{
    // Reused by every walk, so that walking allocates nothing.
    private readonly WaterStep[] m_steps;

    /// <summary>Sends the water from the first water barrel in row order.</summary>
    public WaterPath Walk() => Walk(Source);

    /// <summary>Sends the water from the water barrel at <paramref name="source"/>: from cell to cell while each lets
    /// it out towards the next and the next takes it, until it reaches an empty barrel, stops, or has handled
    /// <see cref="StepLimit"/> cells.</summary>
    public WaterPath Walk(int source)
    {
        if (source < 0 || source >= CellCount || m_kinds[source] != CellType.WaterBarrel) return new WaterPath(m_steps, 0, WalkEnd.NoSource);
        var count = 0;
        var current = source;
        var from = source;
        while (true)
        {
            m_steps[count++] = new WaterStep(current, from);
            if (m_kinds[current] == CellType.EmptyBarrel) return new WaterPath(m_steps, count, WalkEnd.Target);
            if (count == StepLimit) return new WaterPath(m_steps, count, WalkEnd.StepLimit);
            var next = Downstream(current, from, m_quarterTurns[current], out var end);
            if (next == NoCell) return new WaterPath(m_steps, count, end);
            if (!Takes(next, current, m_quarterTurns[next], m_turning[next])) return new WaterPath(m_steps, count, WalkEnd.Refused);
            from = current;
            current = next;
        }
    }

    /// <summary>The cell that water, having come into <paramref name="cell"/> from <paramref name="from"/>, goes on
    /// to when the cell stands at <paramref name="quarterTurns"/>; <see cref="NoCell"/> with the reason when none.</summary>
    public int Downstream(int cell, int from, int quarterTurns, out WalkEnd end)
    {
        var partner = PartnerOf(cell);
        var outflow = WaterRules.Outflow(m_kinds[cell], quarterTurns, SideToward(cell, from), partner != NoCell && from == partner, partner != NoCell);
        end = WalkEnd.ClosedEnd;
        if (outflow == WaterRules.ToPartner) return partner;
        if (outflow == WaterRules.Nowhere)
        {
            if (m_kinds[cell] == CellType.TeleportPipe) end = WalkEnd.NoPartner;
            return NoCell;
        }
        var next = NeighbourOf(cell, (Side)outflow);
        return next != NoCell && m_kinds[next] != CellType.None ? next : NoCell;
    }

    /// <summary>Whether <paramref name="cell"/>, standing at <paramref name="quarterTurns"/>, takes water from
    /// <paramref name="from"/>.</summary>
    public bool Takes(int cell, int from, int quarterTurns, bool turning = false)
    {
        var partner = PartnerOf(cell);
        return WaterRules.Accepts(m_kinds[cell], quarterTurns, turning, SideToward(cell, from), partner != NoCell && from == partner);
    }
}
