using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>A level being made: each cell's kind, starting rotation in quarter turns and lotus, on a grid of any size.</summary>
internal sealed class PuzzleDraft
{
    public PuzzleDraft(int width, int height)
    {
        Width = width;
        Height = height;
        Kinds = new CellType[width * height];
        Rotations = new int[width * height];
        Lotus = new int[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public CellType[] Kinds { get; }
    public int[] Rotations { get; }
    public int[] Lotus { get; }

    public int CellCount => Kinds.Length;

    public int X(int cell) => cell % Width;

    public int Y(int cell) => cell / Width;

    public int Cell(int x, int y) => x + y * Width;

    /// <summary>The cell beside <paramref name="cell"/> on <paramref name="side"/>, or −1 off the grid.</summary>
    public int Neighbour(int cell, int side)
    {
        int x = X(cell) + Sides.Dx(side), y = Y(cell) + Sides.Dy(side);
        return x < 0 || y < 0 || x >= Width || y >= Height ? -1 : Cell(x, y);
    }

    public void Set(int cell, CellType kind, int rotation, int lotus = 0)
    {
        Kinds[cell] = kind;
        Rotations[cell] = rotation & 3;
        Lotus[cell] = lotus;
    }

    public void Clear(int cell) => Set(cell, CellType.None, 0);
}
