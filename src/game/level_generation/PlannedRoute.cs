namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>The water's way through a level being made, cell by cell from the water barrel to the empty barrel: a
/// cross shows up twice, a teleport pair as the two teleports one after the other.</summary>
internal sealed class PlannedRoute
{
    /// <summary>A side of no cell: where the source takes water from, the target sends it, or a teleport's partner is.</summary>
    public const int NoSide = -1;

    public List<(int Cell, int Entry, int Exit)> Visits { get; } = new();

    public IEnumerable<int> Cells => Visits.Select(v => v.Cell);
}
