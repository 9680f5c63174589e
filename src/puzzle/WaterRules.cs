using System.Numerics;

namespace Pellix.Puzzle;

/// <summary>How water passes one cell: whether it may come in, and where it goes out. Every walk and every search
/// asks these two rules and nothing else.</summary>
/// <remarks>A teleport and the water barrel face the side their rotation counts to (<see cref="Openings.Facing"/>),
/// none below zero. Water comes in through a side (from the neighbour there) or, into a teleport, from its partner anywhere on
/// the board (<c>entry</c> null when the cell it comes from is no neighbour).</remarks>
public static class WaterRules
{
    /// <summary><see cref="Outflow"/>: the water jumps to the cell's teleport partner.</summary>
    public const int ToPartner = 4;

    /// <summary><see cref="Outflow"/>: the water goes no further.</summary>
    public const int Nowhere = -1;

    /// <summary>Whether water coming in through <paramref name="entry"/> (from the partner when
    /// <paramref name="fromPartner"/>) enters a <paramref name="kind"/> at <paramref name="quarterTurns"/>. A pipe in
    /// the middle of a turn (<paramref name="turning"/>) takes none; nothing flows into the source.</summary>
    public static bool Accepts(CellType kind, int quarterTurns, bool turning, Side? entry, bool fromPartner)
    {
        switch (kind)
        {
            case CellType.StraightPipe:
            case CellType.CornerPipe:
            case CellType.CrossPipe:
                return !turning && entry is { } side && Openings.Has(Openings.Of(kind, quarterTurns), side);
            case CellType.TeleportPipe:
                return quarterTurns >= 0 && (entry == Openings.Facing(quarterTurns) || fromPartner);
            case CellType.EmptyBarrel:
                return entry is not null;
            default:
                return false;
        }
    }

    /// <summary>Where water that came in through <paramref name="entry"/> leaves: a side (0 to 3),
    /// <see cref="ToPartner"/>, or <see cref="Nowhere"/>. A pipe lets it out of its other opening (a cross straight
    /// across, asked only for water it took); the source through its outlet whatever it is asked; a teleport out of
    /// its opening when the water came from its partner, else over to the partner; the empty barrel keeps it.</summary>
    public static int Outflow(CellType kind, int quarterTurns, Side? entry, bool fromPartner, bool hasPartner)
    {
        switch (kind)
        {
            case CellType.WaterBarrel:
                return quarterTurns >= 0 ? (int)Openings.Facing(quarterTurns) : Nowhere;
            case CellType.StraightPipe:
            case CellType.CornerPipe:
                var openings = Openings.Of(kind, quarterTurns);
                if (entry is not { } side || !Openings.Has(openings, side)) return Nowhere;
                return BitOperations.TrailingZeroCount(openings & ~(1 << (int)side));
            case CellType.CrossPipe:
                return entry is { } across ? (int)Sides.Opposite(across) : Nowhere;
            case CellType.TeleportPipe:
                if (quarterTurns < 0) return Nowhere;
                if (fromPartner) return (int)Openings.Facing(quarterTurns);
                return hasPartner ? ToPartner : Nowhere;
            default:
                return Nowhere;
        }
    }
}
