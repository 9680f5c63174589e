namespace Pellix.Puzzle;

/// <summary>A place on the board: x the column (0 at the left), y the row (0 at the top, rows run downwards).</summary>
public readonly record struct BoardPosition
{
    public readonly int x;
    public readonly int y;

    public BoardPosition(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public static implicit operator BoardPosition((int x, int y) position) => new(position.x, position.y);

    public void Deconstruct(out int x, out int y)
    {
        x = this.x;
        y = this.y;
    }

    public override string ToString() => $"({x}, {y})";
}
