namespace Pellix.Puzzle.Generation;

/// <summary>The water's way through a level being made, cell by cell from the water barrel to the empty barrel, as
/// the board's walk lists it: a cross shows up twice, a teleport pair as the two teleports one after the other.</summary>
/// <remarks>Each visit names the side the water comes in by and the side it leaves by; null where it comes from or
/// goes to no neighbour (the source's inflow, the target's outflow, a teleport's jump).</remarks>
internal sealed class PlannedRoute
{
    public List<(int Cell, Side? Entry, Side? Exit)> Visits { get; } = new();

    public IEnumerable<int> Cells => Visits.Select(v => v.Cell);
}
