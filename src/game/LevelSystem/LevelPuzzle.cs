using Pellix.Puzzle;
using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Solving;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The adapters between level files and the puzzle model: a level's board as the model holds it, and a
/// generated board as a level to store.</summary>
public static class LevelPuzzle
{
    /// <summary>The board of <paramref name="level"/>: as many columns as its row 0 and one row per stored row, each
    /// cell at its stored quarter turns; cells a short row lacks are empty, and so are unknown kinds.</summary>
    public static PuzzleBoard FromLevel(LevelData level)
    {
        var rows = level.StoredRows;
        var board = new PuzzleBoard(level.SizeX, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            var cells = rows[y].m_Cells ?? [];
            for (var x = 0; x < board.Width && x < cells.Length; x++)
            {
                var cell = cells[x];
                var kind = CellData.GetCellType(cell.m_Type);
                board.Set(x, y, kind, QuarterTurns.FromDegrees(LevelDataUtility.ToRotation(cell.m_RightRotation)), cell.m_Lotus);
            }
        }
        return board;
    }

    /// <summary>The stored level: the board as made, and as its hint the exact solver's solution, which is the planned
    /// route with each cell at the rotation its taps give it, as the editor's Set hint records a solved board.</summary>
    public static LevelData ToLevel(GeneratedLevel made)
    {
        var (board, solved) = (made.Board, made.Solution);
        var level = new LevelData { m_Movements = solved.MinimumTaps, m_AdditionalMovements = made.AdditionalMoves };
        level.ResetMapSize(board.Height, board.Width);
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            var (kind, quarterTurns, lotus) = board.Cell(cell);
            level.SetCell(board.YOf(cell), board.XOf(cell), new CellData(kind, QuarterTurns.ToDegrees(quarterTurns), lotus));
        }
        level.ResetHintSize(solved.Route.Count);
        for (var i = 0; i < solved.Route.Count; i++)
            level.SetHintCell(solved.Route[i].X, solved.Route[i].Y, QuarterTurns.ToDegrees(solved.Route[i].QuarterTurns), i);
        return level;
    }

    /// <summary>The figures of a stored level whose hint is its solution.</summary>
    public static LevelFigures Measure(LevelData level)
    {
        var hint = level.Hint;
        var route = Enumerable.Range(0, hint.Length).Select(i => new BoardPosition(hint[i].m_XIndex, hint[i].m_YIndex));
        return PuzzleGenerator.Measure(FromLevel(level), route, level.m_Movements, level.m_AdditionalMovements);
    }
}
