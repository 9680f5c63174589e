using Pellix.Puzzle;

namespace Pellix.Bench;

/// <summary>Boards for the model's benchmarks, from a seed.</summary>
internal static class RandomBoards
{
    private static readonly CellType[] Pipes = [CellType.StraightPipe, CellType.CornerPipe, CellType.CornerPipe, CellType.CrossPipe];

    /// <summary>Every cell filled: a water barrel, an empty barrel, on every other board a teleport pair, and random
    /// pipes at random rotations everywhere else.</summary>
    public static PuzzleBoard Full(int width, int height, Random random)
    {
        var board = new PuzzleBoard(width, height);
        var cells = Enumerable.Range(0, board.CellCount).ToArray();
        random.Shuffle(cells);
        var fixedKinds = random.Next(2) == 0
            ? new[] { CellType.WaterBarrel, CellType.EmptyBarrel }
            : [CellType.WaterBarrel, CellType.EmptyBarrel, CellType.TeleportPipe, CellType.TeleportPipe];
        for (var i = 0; i < cells.Length; i++)
        {
            var kind = i < fixedKinds.Length ? fixedKinds[i] : Pipes[random.Next(Pipes.Length)];
            board.Set(board.XOf(cells[i]), board.YOf(cells[i]), kind, random.Next(4));
        }
        return board;
    }

    /// <summary>The longest walk a board allows: the water snakes through every cell, row by row, into the empty
    /// barrel in the last cell.</summary>
    public static PuzzleBoard Serpentine(int width, int height)
    {
        var board = new PuzzleBoard(width, height);
        for (var y = 0; y < height; y++)
        {
            var rightwards = y % 2 == 0;
            for (var i = 0; i < width; i++)
            {
                var x = rightwards ? i : width - 1 - i;
                var first = i == 0;
                var last = i == width - 1;
                if (y == 0 && first) board.Set(x, y, CellType.WaterBarrel, 0);
                else if (y == height - 1 && last) board.Set(x, y, CellType.EmptyBarrel, 0);
                // Corners at the row ends: in from the side (or from above), out down (or to the side).
                else if (last) board.Set(x, y, CellType.CornerPipe, rightwards ? 2 : 3);
                else if (first) board.Set(x, y, CellType.CornerPipe, rightwards ? 0 : 1);
                else board.Set(x, y, CellType.StraightPipe, 0);
            }
        }
        return board;
    }
}
