namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>The four sides of a cell as quarter turns counter-clockwise from the right: 0 right, 1 up, 2 left,
/// 3 down, so that an element's rotation in quarter turns adds to the sides it opens.</summary>
internal static class Sides
{
    public const int Right = 0;
    public const int Up = 1;
    public const int Left = 2;
    public const int Down = 3;

    public static int Opposite(int side) => (side + 2) & 3;

    public static int Dx(int side) => side == Right ? 1 : side == Left ? -1 : 0;

    // Rows run downwards.
    public static int Dy(int side) => side == Down ? 1 : side == Up ? -1 : 0;

    public static bool IsHorizontal(int side) => (side & 1) == 0;
}
