using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>Where water that enters a cell can leave it, at what rotation and for how many taps from the cell's
/// starting rotation (taps turn a quarter turn each, one way).</summary>
internal static class TurnOptions
{
    /// <summary>Up to two ways on; <paramref name="count"/> says how many. A teleport's way on is its partner's
    /// opening, reported as <see cref="TeleportJump"/>.</summary>
    public const int TeleportJump = 4;

    public static int Of(CellType kind, int start, int entry, Span<(int Exit, int Rotation, int Taps)> ways)
    {
        switch (kind)
        {
            case CellType.StraightPipe:
                var rotation = (start & 1) == (entry & 1) ? start : (start + 1) & 3;
                ways[0] = (Sides.Opposite(entry), rotation, rotation == start ? 0 : 1);
                return 1;
            case CellType.CornerPipe:
                ways[0] = ((entry + 1) & 3, entry, (entry - start) & 3);
                ways[1] = ((entry + 3) & 3, (entry + 3) & 3, (entry + 3 - start) & 3);
                return 2;
            case CellType.CrossPipe:
                ways[0] = (Sides.Opposite(entry), start, 0);
                return 1;
            case CellType.TeleportPipe when entry == start:
                ways[0] = (TeleportJump, start, 0);
                return 1;
            default:
                return 0;
        }
    }
}
