using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tests.LevelPlay;

/// <summary>Hand-made levels on the standard board.</summary>
internal static class TestLevels
{
    /// <summary>Source (0, 0) facing right, three upright straight pipes (the middle one with 2 lotus), the target at
    /// (4, 0): one tap on each of (1..3, 0) solves it. A loose straight pipe at <paramref name="decoyX"/>, 5 takes
    /// wasted moves. 3 moves and 2 spare; the hint turns the three pipes to 180.</summary>
    public static LevelData ThreeStraights(int decoyX = 0, int additionalMoves = 2)
    {
        var level = Level(3, additionalMoves,
            (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.StraightPipe, 90, 0), (2, 0, CellType.StraightPipe, 90, 2),
            (3, 0, CellType.StraightPipe, 90, 0), (4, 0, CellType.EmptyBarrel, 0, 0), (decoyX, 5, CellType.StraightPipe, 0, 0));
        level.ResetHintSize(3);
        for (var x = 1; x <= 3; x++) level.SetHintCell(x, 0, 180, x - 1);
        return level;
    }

    /// <summary>The water already reaches the target; no hint is recorded.</summary>
    public static LevelData AlreadySolved() => Level(1, 1,
        (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.StraightPipe, 0, 0), (2, 0, CellType.EmptyBarrel, 0, 0));

    /// <summary>One upright pipe at (1, 0) in front of two lying ones; no target.</summary>
    public static LevelData OpenEnded() => Level(1, 5,
        (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.StraightPipe, 90, 0), (2, 0, CellType.StraightPipe, 0, 0),
        (3, 0, CellType.StraightPipe, 0, 0));

    /// <summary>Source → straight → cross (2, 2); with <paramref name="loop"/> three corners bring the water back into
    /// the cross from above, and it leaves downwards through (2, 3).</summary>
    public static LevelData ThroughCross(bool loop)
    {
        var cells = new List<(int, int, CellType, int, int)>
        {
            (0, 2, CellType.WaterBarrel, 0, 0), (1, 2, CellType.StraightPipe, 0, 0), (2, 2, CellType.CrossPipe, 0, 0),
            (3, 2, CellType.CornerPipe, loop ? 90 : 0, 0), (3, 1, CellType.CornerPipe, 180, 0),
            (2, 1, CellType.CornerPipe, 270, 0), (2, 3, CellType.StraightPipe, 90, 0),
        };
        return Level(1, 1, [.. cells]);
    }

    public static LevelData Level(int moves, int additionalMoves, params (int X, int Y, CellType Type, int Rotation, int Lotus)[] cells)
    {
        var level = new LevelData { m_Movements = moves, m_AdditionalMovements = additionalMoves };
        level.ResetMapSize(Map.DefaultSizeY, Map.DefaultSizeX);
        foreach (var (x, y, type, rotation, lotus) in cells) level.SetCell(y, x, new CellData(type, rotation, lotus));
        return level;
    }
}
