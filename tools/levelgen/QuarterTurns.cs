namespace Pellix.LevelGen;

/// <summary>The four rotations an element can stand at, in degrees.</summary>
internal static class QuarterTurns
{
    public static readonly int[] All = [0, 90, 180, 270];
}
