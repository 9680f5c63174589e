namespace Pellix.Puzzle;

/// <summary>Arithmetic on sides: turning, the opposite side and the step to the neighbour there.</summary>
public static class Sides
{
    public static Side Opposite(Side side) => (Side)(((int)side + 2) & 3);

    /// <summary>Where <paramref name="side"/> ends up after <paramref name="quarterTurns"/> counter-clockwise turns.</summary>
    public static Side Turned(Side side, int quarterTurns) => (Side)(((int)side + quarterTurns) & 3);

    /// <summary>The column step to the neighbour on <paramref name="side"/>.</summary>
    public static int StepX(Side side) => side switch { Side.Right => 1, Side.Left => -1, _ => 0 };

    /// <summary>The row step to the neighbour on <paramref name="side"/>; rows run downwards.</summary>
    public static int StepY(Side side) => side switch { Side.Down => 1, Side.Up => -1, _ => 0 };

    /// <summary>The side of (x, y) on which (fromX, fromY) lies, or null when it is no direct neighbour.</summary>
    public static Side? Toward(int x, int y, int fromX, int fromY)
    {
        if (fromY == y && fromX == x + 1) return Side.Right;
        if (fromX == x && fromY == y - 1) return Side.Up;
        if (fromY == y && fromX == x - 1) return Side.Left;
        if (fromX == x && fromY == y + 1) return Side.Down;
        return null;
    }
}
