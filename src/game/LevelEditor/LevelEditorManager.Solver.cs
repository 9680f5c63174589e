using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Recording the hint from the board's solved path, and the minimum moves from the hint.</summary>
/// <remarks>Order of work: turn the elements until the water reaches the empty barrel, Set hint, turn pipes away
/// with the rotate tool to make the starting layout, Set min moves.</remarks>
public sealed partial class LevelEditorManager
{
    private const string NoValidPathMessage = "No valid path exists to set as hint";
    private const string HintSetUIFormat = "Hint has been set! \nStart:   x: {0}, y: {1}\n End:   x: {2}, y: {3}";
    private const string HintSetLogFormat = "Hint has been set! start[x: {0}, y: {1}], end[x: {2}, y: {3}]";
    private const string NoHintMessage = "No hint exists to set min moves according to!";
    private const string MinMovesSetFormat = "Minimum moves ({0}) to reach hint has been set as moves";
    private const string CannotRotateFormat =
        "Unable to set min moves!\nThe cell at x:{0}, y: {1} with type {2}, it's rotation ({3}) is different with hint cell rotation ({4}). It can not rotate in game.";
    private const string EmptyCellFormat = "Unable to set min moves!\nThe cell at x:{0}, y: {1} is empty. It's hint cell type is {2}";
    private const string DifferentTypeFormat = "Unable to set min moves!\nThe cell at x:{0}, y: {1} with type {2} is different with hint cell with type {3}.";

    /// <summary>Records as the hint the path of the first water barrel, row by row, whose water reaches an empty barrel.</summary>
    public void SetHint()
    {
        try { RecordHint(); }
        catch (InvalidOperationException exception)
        {
            // Level files refuse such rotations, but an author must never be left with a button that does nothing.
            Log.Exception(exception);
            Report(NoValidPathMessage);
        }
    }

    private void RecordHint()
    {
        for (var y = 0; y < m_Map.SizeY; y++)
        {
            for (var x = 0; x < m_Map.SizeX; x++)
            {
                if (m_Map.GetElement(x, y) is not WaterBarrel barrel || !IsPuzzleSolved(barrel, out var pathSize)) continue;
                var end = StoreHint(barrel, pathSize);
                ShowStoreHintMessage(new BoardPosition(x, y), end);
                return;
            }
        }
        Report(NoValidPathMessage);
    }

    /// <summary>Walks the water from <paramref name="startElement"/> by the puzzle's rules; true when it reaches an
    /// empty barrel, with <paramref name="pathSize"/> the elements on the path, both barrels included.</summary>
    public bool IsPuzzleSolved(WaterBarrel startElement, out int pathSize)
    {
        var path = WalkFrom(m_Map, startElement);
        pathSize = path.Length;
        return path.ReachedTarget;
    }

    /// <summary>Stores the path that <see cref="IsPuzzleSolved"/> has just walked as the level's hint, each cell with
    /// the level cell's rotation, and the kinds of its cells; returns the position of the last one stored.</summary>
    public BoardPosition StoreHint(WaterBarrel startElement, int pathSize)
    {
        var from = new BoardPosition(startElement.x, startElement.y);
        m_LevelData.ResetHintSize(pathSize);
        m_HintCellTypes.Clear();
        m_HintCellTypes.EnsureCapacity(pathSize);
        var map = Map.Instance;
        if (!map.IsAlive() || pathSize < 1) return from;
        var path = WalkFrom(map, startElement);
        for (var hintIndex = 0; hintIndex < pathSize && hintIndex < path.Length; hintIndex++)
        {
            from = map.Puzzle.PositionOf(path[hintIndex].Cell);
            var cell = m_LevelData.GetCell(from.y, from.x);
            m_LevelData.SetHintCell(from.x, from.y, cell.m_Rotation, hintIndex);
            m_HintCellTypes.Add(cell.m_Type);
        }
        return from;
    }

    public void ShowStoreHintMessage(BoardPosition startPoint, BoardPosition endPoint)
    {
        ShowUIMessage(string.Format(CultureInfo.InvariantCulture, HintSetUIFormat, startPoint.x, startPoint.y, endPoint.x, endPoint.y));
        Log.Info(string.Format(CultureInfo.InvariantCulture, HintSetLogFormat, startPoint.x, startPoint.y, endPoint.x, endPoint.y));
    }

    /// <summary>The taps that turn an element of <paramref name="cellType"/> from <paramref name="currentRotation"/> to
    /// <paramref name="hintRotation"/> (degrees); <paramref name="canMove"/> is false when taps cannot get it there.</summary>
    public static int GetRequiredMoves(CellType cellType, float currentRotation, float hintRotation, out bool canMove)
    {
        // Float remainder keeps the dividend's sign, as C's fmod does.
        var difference = (hintRotation - currentRotation) % 360f;
        if (difference < 0f) difference += 360f;
        var quarterTurns = (int)difference % 360 / 90;
        var taps = TapRules.TapsBetween(cellType, 0, quarterTurns);
        canMove = taps != TapRules.Cannot;
        return canMove ? taps : 0;
    }

    /// <summary>Sets the level's moves to the least taps that turn every hint cell into its recorded rotation, or says
    /// which hint cell no longer matches.</summary>
    public void SetMinMoves()
    {
        if (m_LevelData.Hint.Length == 0)
        {
            ShowUIMessage(NoHintMessage);
            return;
        }
        if (!TryCountHintMoves(out var total, out var failure))
        {
            ShowUIMessage(failure);
            return;
        }
        m_LevelData.m_Movements = total;
        m_MovesField.Text = total.ToString(CultureInfo.InvariantCulture);
        Report(Format(MinMovesSetFormat, total));
    }

    /// <summary>The taps that turn every hint cell from the level's rotation to the hint's, or the message naming
    /// the first hint cell that no longer matches.</summary>
    private bool TryCountHintMoves(out int total, out string failure)
    {
        var hint = m_LevelData.Hint;
        total = 0;
        failure = "";
        for (var i = 0; i < hint.Length; i++)
        {
            var entry = hint[i];
            var cell = m_LevelData.GetCell(entry.m_YIndex, entry.m_XIndex);
            var recorded = m_HintCellTypes[i];
            if (cell.m_Type == recorded)
            {
                var moves = GetRequiredMoves(cell.m_Type, cell.m_Rotation, entry.m_Rotation, out var canMove);
                if (canMove)
                {
                    total += moves;
                    continue;
                }
                failure = Format(CannotRotateFormat, entry.m_XIndex, entry.m_YIndex, cell.m_Type, cell.m_Rotation, entry.m_Rotation);
            }
            else if (cell.m_Type == CellType.None) failure = Format(EmptyCellFormat, entry.m_XIndex, entry.m_YIndex, recorded);
            else failure = Format(DifferentTypeFormat, entry.m_XIndex, entry.m_YIndex, cell.m_Type, recorded);
            return false;
        }
        return true;
    }

    // The water's path from the barrel on the board as it stands now, by the board's model.
    private static WaterPath WalkFrom(Map map, WaterBarrel startElement)
    {
        var puzzle = map.Puzzle;
        var path = puzzle.Walk(puzzle.IndexOf(startElement.x, startElement.y));
        WalkStopReport.Speak(map, path, startElement);
        return path;
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
