namespace Pellix.Puzzle;

/// <summary>What a tap turns: straight, corner and cross pipes go a quarter turn counter-clockwise, one way only;
/// barrels and teleports never turn.</summary>
public static class TapRules
{
    public const int Cannot = -1;

    public static bool Turns(CellType kind) => kind is CellType.StraightPipe or CellType.CornerPipe or CellType.CrossPipe;

    /// <summary>How many tap counts, from <paramref name="quarterTurns"/> on, can lead to different openings: a
    /// corner's four rotations differ, a straight pipe's half turn changes nothing, a cross connects the same at any
    /// rotation from 0 on; what never turns has one. A pipe laid below 0 first taps its way up to 0.</summary>
    public static int UsefulTaps(CellType kind, int quarterTurns = 0)
    {
        var atRest = kind switch
        {
            CellType.CornerPipe => 4,
            CellType.StraightPipe => 2,
            _ => 1,
        };
        return Turns(kind) && quarterTurns < 0 ? atRest - quarterTurns : atRest;
    }

    /// <summary>The fewest taps that give a <paramref name="kind"/> standing at <paramref name="fromQuarterTurns"/> the
    /// openings it has at <paramref name="toQuarterTurns"/>, or <see cref="Cannot"/> (an empty cell, or a barrel or
    /// teleport that stands otherwise).</summary>
    public static int TapsBetween(CellType kind, int fromQuarterTurns, int toQuarterTurns)
    {
        var turns = (toQuarterTurns - fromQuarterTurns) & 3;
        return kind switch
        {
            CellType.None => Cannot,
            CellType.CornerPipe => turns,
            CellType.StraightPipe => turns & 1,
            CellType.CrossPipe => 0,
            _ => turns == 0 ? 0 : Cannot,
        };
    }
}
