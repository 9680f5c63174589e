using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.PuzzleModel;

namespace Pellix.LevelGen;

/// <summary>A planned water path: the cells it passes in order, water barrel first and empty barrel last, each with
/// the kind of element it needs. A cross cell appears twice; the one step that does not go to a neighbour is the
/// jump from the entry teleport to its partner.</summary>
internal sealed class Route(IReadOnlyList<BoardPosition> cells, IReadOnlyList<CellType> kinds)
{
    public IReadOnlyList<BoardPosition> Cells { get; } = cells;
    public IReadOnlyList<CellType> Kinds { get; } = kinds;

    public int Length => Cells.Count;

    /// <summary>The path's cells that hold a pipe the player turns (a cross once), in path order.</summary>
    public IEnumerable<BoardPosition> PipeCells =>
        Enumerable.Range(0, Length).Where(i => IsPipe(Kinds[i])).Select(i => Cells[i]).Distinct();

    public int Count(CellType kind) => Enumerable.Range(0, Length).Where(i => Kinds[i] == kind).Select(i => Cells[i]).Distinct().Count();

    /// <summary>The most taps the path's pipes can demand (a straight pipe one, a corner three), by the game's tap rule.</summary>
    public int MostMoves => Enumerable.Range(0, Length).Where(i => IsPipe(Kinds[i])).DistinctBy(i => Cells[i])
        .Sum(i => TapRules.UsefulTaps(Kinds[i]) - 1);

    public static bool IsPipe(CellType kind) => kind is CellType.StraightPipe or CellType.CornerPipe or CellType.CrossPipe;
}
