using System.Globalization;
using System.Text;
using System.Text.Json;
using Pellix.Platform;
using Pellix.Puzzle;
using static Pellix.Tavrosk.LevelSystem.JsonFields;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>One level as a JSON file holding the stored record with its own field names, in its own order.</summary>
/// <remarks>
/// Written one cell or hint entry per line so that authors can read and diff them. Reading checks every
/// field; a file that fails is left exactly as it was.
/// </remarks>
public static class LevelFile
{
    /// <summary>The largest number of rows, of cells in a row, that a level file may hold.</summary>
    public const int MaxGridSize = 64;

    /// <summary>The longest hint a level file may hold: a path through every cell of the largest grid.</summary>
    public const int MaxHintLength = MaxGridSize * MaxGridSize;

    /// <summary>The most quarter turns whose angle in degrees still fits a 32-bit integer.</summary>
    public const int MaxOutletQuarterTurns = int.MaxValue / 90;

    /// <summary>The level in <paramref name="path"/>; throws <see cref="LevelFileException"/> when it cannot be read.</summary>
    public static LevelData Read(string path)
    {
        var level = JsonFileReader.Read(path, ParseLevel);
        ReportUnknownCellTypes(path, level);
        return level;
    }

    /// <summary>Reads <paramref name="path"/>, or logs the one error that says why not and gives null.</summary>
    public static LevelData? TryRead(string path)
    {
        try
        {
            return Read(path);
        }
        catch (LevelFileException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Writes <paramref name="levelData"/> as a whole or not at all (see <see cref="AtomicFile"/>).</summary>
    public static void Write(string path, LevelData levelData)
    {
        var bytes = Encoding.UTF8.GetBytes(ToJson(levelData));
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new LevelFileException(path, $"the file cannot be written ({e.Message})", e);
        }
    }

    public static string ToJson(LevelData levelData)
    {
        var json = new StringBuilder();
        json.Append(CultureInfo.InvariantCulture, $"{{\n  \"m_Movements\": {levelData.m_Movements},\n");
        json.Append(CultureInfo.InvariantCulture, $"  \"m_AdditionalMovements\": {levelData.m_AdditionalMovements},\n");
        json.Append("  \"m_Hint\": ");
        AppendArray(json, "    ", levelData.StoredHint, (text, entry) => text.Append(CultureInfo.InvariantCulture,
            $"{{\"m_CellIndex\": {entry.m_CellIndex}, \"m_RotationIndex\": {entry.m_RotationIndex}}}"));
        json.Append(",\n  \"m_Rows\": ");
        AppendArray(json, "    ", levelData.StoredRows, (text, row) =>
        {
            text.Append("{\"m_Cells\": ");
            AppendArray(text, "      ", row.m_Cells ?? [], (cellText, cell) => cellText.Append(CultureInfo.InvariantCulture,
                $"{{\"m_Type\": {cell.m_Type}, \"m_RightRotation\": {cell.m_RightRotation}, \"m_Lotus\": {cell.m_Lotus}}}"));
            text.Append('}');
        });
        json.Append("\n}\n");
        return json.ToString();
    }

    // One item per line at itemIndent; the closing bracket goes one level out.
    private static void AppendArray<T>(StringBuilder json, string itemIndent, T[] items, Action<StringBuilder, T> appendItem)
    {
        json.Append('[');
        for (var i = 0; i < items.Length; i++)
        {
            json.Append(i == 0 ? "\n" : ",\n").Append(itemIndent);
            appendItem(json, items[i]);
        }
        if (items.Length > 0) json.Append('\n').Append(itemIndent, 0, itemIndent.Length - 2);
        json.Append(']');
    }

    private static LevelData ParseLevel(JsonElement root)
    {
        var movements = Count(root, "m_Movements");
        var additionalMovements = Count(root, "m_AdditionalMovements");
        if (!LevelData.BudgetFits(movements, additionalMovements))
            throw new FormatProblem(string.Create(CultureInfo.InvariantCulture,
                $"m_Movements {movements} and m_AdditionalMovements {additionalMovements} allow {(long)movements + additionalMovements} moves, more than the {LevelData.MaxMoveBudget} whose score can be held"));
        var hint = Array(root, "m_Hint", JsonPath.Root, MaxHintLength, ParseHintEntry);
        var rows = Array(root, "m_Rows", JsonPath.Root, MaxGridSize, ParseRow);
        // Hint entries address cells by the level's width: with no columns there is nothing they could name.
        if (hint.Length > 0 && (rows.Length == 0 || rows[0].m_Cells.Length == 0))
            throw new FormatProblem("m_Hint names cells but the level has no columns");
        return new LevelData(movements, additionalMovements, hint, rows);
    }

    // A move allowance below zero would hand the player a budget that is already spent.
    private static int Count(JsonElement root, string name)
    {
        var value = RequiredInt(root, name, JsonPath.Root);
        if (value < 0) throw new FormatProblem($"{name} is {value}, it must be 0 or more");
        return value;
    }

    // A kind this game does not know plays as an empty cell; the author hears of it once, with the first such cell.
    private static void ReportUnknownCellTypes(string path, LevelData level)
    {
        string? first = null;
        var count = 0;
        var rows = level.StoredRows;
        for (var row = 0; row < rows.Length; row++)
        {
            var cells = rows[row].m_Cells;
            for (var column = 0; column < cells.Length; column++)
            {
                if (CellData.IsKnownType(cells[column].m_Type)) continue;
                count++;
                first ??= string.Create(CultureInfo.InvariantCulture, $"m_Rows[{row}].m_Cells[{column}].m_Type is {cells[column].m_Type}");
            }
        }
        if (first is null) return;
        var others = count > 1 ? string.Create(CultureInfo.InvariantCulture, $" (and {count - 1} more cells of unknown kinds)") : "";
        Log.Warning($"Level file '{path}': {first}, which is no kind of cell{others}; such a cell plays as an empty one.");
    }

    private static HintCellStorageData ParseHintEntry(JsonElement entry, JsonPath where) =>
        new(RequiredInt(entry, "m_CellIndex", where), RequiredInt(entry, "m_RotationIndex", where));

    private static LevelData.Row ParseRow(JsonElement row, JsonPath where) =>
        new(Array(row, "m_Cells", where, MaxGridSize, ParseCell));

    private static CellStorageData ParseCell(JsonElement cell, JsonPath where)
    {
        var type = RequiredInt(cell, "m_Type", where);
        var rotation = RequiredInt(cell, "m_RightRotation", where);
        // A negative count reads back as a negative angle, which a source or teleport has no outlet for: the water
        // could never leave it and the level would fail as it starts. So would a count whose angle overflows.
        var outletKind = (CellType)type switch { CellType.WaterBarrel => "water barrel", CellType.TeleportPipe => "teleport pipe", _ => null };
        if (outletKind is not null && rotation is < 0 or > MaxOutletQuarterTurns)
            throw new FormatProblem($"{where.Field("m_RightRotation")} is {rotation}, a {outletKind} takes 0 to {MaxOutletQuarterTurns} quarter turns");
        return new CellStorageData(type, rotation, RequiredInt(cell, "m_Lotus", where));
    }
}
