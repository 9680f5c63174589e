namespace Pellix.Tavrosk.PuzzleModel;

/// <summary>Rotations as the model keeps them: a count of counter-clockwise quarter turns, 0 to 3.</summary>
public static class QuarterTurns
{
    /// <summary>Any whole count of quarter turns, negative ones too, brought into 0..3.</summary>
    public static int Normalised(int quarterTurns) => quarterTurns & 3;

    /// <summary>Degrees as elements and levels hold them (multiples of 90, possibly negative) in quarter turns.</summary>
    public static int FromDegrees(float degrees) => Normalised((int)degrees / 90);

    public static int ToDegrees(int quarterTurns) => Normalised(quarterTurns) * 90;
}
