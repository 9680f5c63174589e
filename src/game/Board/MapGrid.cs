namespace Pellix.Tavrosk;

/// <summary>The cells of a board: one <see cref="Column"/> per row, top row first, so (x, y) is rows[y].columns[x].</summary>
public sealed class MapGrid
{
    public Column[]? rows;

    /// <summary>The cells of one row, left to right.</summary>
    public sealed class Column
    {
        public Cell[]? columns;
    }
}
