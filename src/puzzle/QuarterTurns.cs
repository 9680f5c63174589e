namespace Pellix.Puzzle;

/// <summary>Rotations as the model keeps them: a count of counter-clockwise quarter turns as the cell was laid, −3 to 3.
/// Levels only ever lay 0 to 3, except a hand-written one, which may lay a pipe at −1 to −3 (−90 to −270 degrees);
/// a tap from there goes on up towards 0, as the elements turn.</summary>
public static class QuarterTurns
{
    /// <summary>Any whole count of quarter turns, negative ones too, brought into 0..3.</summary>
    public static int Normalised(int quarterTurns) => quarterTurns & 3;

    /// <summary>Any whole count of quarter turns brought below a full turn, keeping its sign (−5 is −1), as level files
    /// read a rotation.</summary>
    public static int AsLaid(int quarterTurns) => quarterTurns % 4;

    /// <summary>Degrees as elements and levels hold them (multiples of 90, possibly negative) in quarter turns.</summary>
    public static int FromDegrees(float degrees) => AsLaid((int)degrees / 90);

    public static int ToDegrees(int quarterTurns) => AsLaid(quarterTurns) * 90;

    /// <summary>How an angle that is no whole quarter turn (only code sets one) reads: as −2, open up and down if at
    /// all, as the rules read every angle but 0, 90, 180 and 270.</summary>
    public const int Askew = -2;

    /// <summary>The rotation after one tap: a quarter turn counter-clockwise, 3 going on to 0 and −1 up to 0.</summary>
    public static int Tapped(int quarterTurns) => AsLaid(AsLaid(quarterTurns) + 1);

    /// <summary>The rotation a <paramref name="kind"/> stands at when laid out at <paramref name="quarterTurns"/>:
    /// the empty barrel always stands at 0, whatever its level says.</summary>
    public static int Standing(CellType kind, int quarterTurns) => kind == CellType.EmptyBarrel ? 0 : AsLaid(quarterTurns);
}
