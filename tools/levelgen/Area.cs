using Pellix.Tavrosk;

namespace Pellix.LevelGen;

/// <summary>A rectangle of board cells, the part of the board a level is laid out in.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    public bool Contains(BoardPosition cell) => cell.x >= X && cell.x < X + Width && cell.y >= Y && cell.y < Y + Height;

    public IEnumerable<BoardPosition> Cells
    {
        get
        {
            for (var y = Y; y < Y + Height; y++)
                for (var x = X; x < X + Width; x++)
                    yield return new BoardPosition(x, y);
        }
    }

    /// <summary>The smallest area holding all of <paramref name="cells"/>.</summary>
    public static Area Around(IEnumerable<BoardPosition> cells)
    {
        var list = cells.ToList();
        int left = list.Min(c => c.x), right = list.Max(c => c.x), top = list.Min(c => c.y), bottom = list.Max(c => c.y);
        return new Area(left, top, right - left + 1, bottom - top + 1);
    }
}
