
namespace Pellix.Puzzle;

/// <summary>Rotations as the model keeps them: a count of counter-clockwise quarter turns, 0 to 3.</summary>
public static class QuarterTurns
{
    /// <summary>Any whole count of quarter turns, negative ones too, brought into 0..3.</summary>
    public static int Normalised(int quarterTurns) => quarterTurns & 3;

    /// <summary>Degrees as elements and levels hold them (multiples of 90, possibly negative) in quarter turns.</summary>
    public static int FromDegrees(float degrees) => Normalised((int)degrees / 90);

    public static int ToDegrees(int quarterTurns) => Normalised(quarterTurns) * 90;

    /// <summary>The rotation a <paramref name="kind"/> stands at when laid out at <paramref name="quarterTurns"/>:
    /// the empty barrel always stands at 0, whatever its level says.</summary>
    public static int Standing(CellType kind, int quarterTurns) => kind == CellType.EmptyBarrel ? 0 : Normalised(quarterTurns);

    /// <summary>How an element of <paramref name="kind"/> at <paramref name="degrees"/> opens, in quarter turns; null
    /// when it opens nowhere. 0, 90, 180 and 270 are 0 to 3 and the empty barrel stands at 0 at any angle. Any other
    /// angle (a negative one from a hand-written level, or one set by code) lays a straight or cross pipe across,
    /// as at 90, and leaves a corner, a teleport or the water barrel without openings until it is turned.</summary>
    public static int? OfAngle(CellType kind, int degrees)
    {
        if (kind == CellType.EmptyBarrel) return 0;
        if (degrees is 0 or 90 or 180 or 270) return degrees / 90;
        return kind is CellType.StraightPipe or CellType.CrossPipe ? 1 : null;
    }
}
