/*
 * Turns short text into a PuzzleBoard for the tests and a board back into text for their failure
 * messages. Parse takes one string a row, while Format joins the rows with " / " on a single line,
 * so its output must be split there before it can be parsed again.
 */
using Pellix.Puzzle;

namespace Pellix.Tests.PuzzleModel;

/// <summary>Boards written as text, a row per string and two characters a cell: the kind (W water barrel, E empty
/// barrel, S straight, C corner, X cross, T teleport, . empty) and its quarter turns (0 to 3, . for 0).</summary>
internal static class BoardText
{
    /// <summary>
    /// The first row sets the width. "C1" becomes a corner turned once, and ".." an empty cell with
    /// no turns.
    /// </summary>
    public static PuzzleBoard Parse(params string[] rows)
    {
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var board = new PuzzleBoard(cells[0].Length, cells.Length);
        for (var y = 0; y < cells.Length; y++)
            for (var x = 0; x < cells[y].Length; x++)
            {
                var text = cells[y][x];
                board.Set(x, y, KindOf(text[0]), text[1] == '.' ? 0 : text[1] - '0');
            }
        return board;
    }

    public static string Format(PuzzleBoard board)
    {
        var rows = new List<string>();
        for (var y = 0; y < board.Height; y++)
        {
            var cells = new List<string>();
            for (var x = 0; x < board.Width; x++)
            {
                var cell = board[x, y];
                // An empty cell is written ".." whatever its turns; adding the turns to '0' gives
                // a single digit for 0 to 9.
                cells.Add($"{LetterOf(cell.Kind)}{(cell.Kind == CellType.None ? '.' : (char)('0' + cell.QuarterTurns))}");
            }
            rows.Add(string.Join(' ', cells));
        }
        return string.Join(" / ", rows);
    }

    private static CellType KindOf(char letter) => letter switch
    {
        'W' => CellType.WaterBarrel,
        'E' => CellType.EmptyBarrel,
        'S' => CellType.StraightPipe,
        'C' => CellType.CornerPipe,
        'X' => CellType.CrossPipe,
        'T' => CellType.TeleportPipe,
        '.' => CellType.None,
        _ => throw new ArgumentException($"No kind is written {letter}."),
    };

    /// <summary>
    /// The reverse of KindOf, except that a kind without a letter is written as empty instead of
    /// throwing.
    /// </summary>
    private static char LetterOf(CellType kind) => kind switch
    {
        CellType.WaterBarrel => 'W',
        CellType.EmptyBarrel => 'E',
        CellType.StraightPipe => 'S',
        CellType.CornerPipe => 'C',
        CellType.CrossPipe => 'X',
        CellType.TeleportPipe => 'T',
        _ => '.',
    };
}
