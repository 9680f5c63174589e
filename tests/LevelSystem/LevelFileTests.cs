/*
 * Checks reading and writing of level files: the round trip, the stored field names, the limits on
 * each value, and the messages for files that cannot be used. Read throws a LevelFileException,
 * while TryRead logs the same message and returns null. Unknown cell kinds are the milder case:
 * they give a warning and the level still loads. Test files are written to a temporary folder,
 * mostly from JSON text put together by the Level helper, so that single fields can be made wrong.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tests.Platform;

namespace Pellix.Tests.LevelSystem;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// Created for each test, as the test framework makes a new instance every time, and disposed
    /// after it; file names need not differ between tests.
    /// </summary>
    private readonly TemporaryFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// Cells are set by row and column, but hint cells by x and y. The rotations -90 and 270 point
    /// the same way and are stored as -1 and 3, so a round trip that loses the sign would show.
    /// </summary>
    private static LevelData SmallLevel()
    {
        var level = new LevelData { m_Movements = 6, m_AdditionalMovements = 4 };
        level.ResetMapSize(2, 3);
        level.SetCell(0, 0, new CellData(CellType.WaterBarrel, 0, 0));
        level.SetCell(0, 1, new CellData(CellType.StraightPipe, -90, 2));
        level.SetCell(1, 2, new CellData(CellType.EmptyBarrel, 0, 0));
        level.ResetHintSize(2);
        level.SetHintCell(0, 0, 0, 0);
        level.SetHintCell(1, 0, 270, 1);
        return level;
    }

    [Fact]
    public void A_written_level_reads_back_field_for_field_and_leaves_no_temporary_file()
    {
        var path = m_folder.File("level.json");
        // An existing file makes the write replace old content instead of only creating a new
        // file.
        File.WriteAllText(path, "old content");

        LevelFile.Write(path, SmallLevel());
        var read = LevelFile.Read(path);

        Assert.Equal(LevelFile.ToJson(SmallLevel()), LevelFile.ToJson(read));
        Assert.Equal(new CellData(CellType.StraightPipe, -90, 2), read.GetCell(0, 1));
        Assert.Equal(new HintCellData(1, 0, 270), read.Hint[1]);
        // Lists the whole folder, so any helper file left behind by the write would be found.
        Assert.Equal(["level.json"], Directory.GetFiles(m_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void The_stored_record_keeps_its_field_names_and_order()
    {
        var json = LevelFile.ToJson(SmallLevel());

        string[] order = ["m_Movements", "m_AdditionalMovements", "m_Hint", "m_CellIndex", "m_RotationIndex", "m_Rows", "m_Cells", "m_Type", "m_RightRotation", "m_Lotus"];
        // Takes the first place of each name. The quotes are part of the search, so a longer name
        // that contains a shorter one cannot match.
        var positions = order.Select(name => json.IndexOf($"\"{name}\"", StringComparison.Ordinal)).ToArray();
        Assert.Equal(positions.Order(), positions);
        // A missing name gives -1, and if the first were missing the order check alone would still
        // pass.
        Assert.DoesNotContain(-1, positions);
    }

    [Theory]
    [InlineData("level_01.json")]
    [InlineData("level_02.json")]
    public void The_sample_levels_are_nine_rows_of_six_and_written_as_the_game_writes_them(string name)
    {
        var path = GameAssets.PathOf(Path.Combine("levels", name));

        var level = LevelFile.Read(path);

        Assert.Equal(9, level.StoredRows.Length);
        Assert.All(level.StoredRows, row => Assert.Equal(6, row.m_Cells.Length));
        // The hint must begin at the water source. GetCell takes the row first, hence y before x.
        Assert.Equal(CellType.WaterBarrel, level.GetCell(level.Hint[0].m_YIndex, level.Hint[0].m_XIndex).m_Type);
        // The text must match exactly, including spacing and line ends, so a sample edited by hand
        // fails unless it is laid out as ToJson writes it.
        Assert.Equal(File.ReadAllText(path), LevelFile.ToJson(level));
    }

    /// <summary>
    /// Each row holds a name that is also used as the file name, the content or null for no file,
    /// and the start of the expected problem. The limits are tried close to the edge: 429496726 + 4
    /// moves is one over 429496729. For rotations, 23860929 quarter turns are 2147483610 degrees,
    /// which fits in 32 bits, and one more gives 2147483700, which does not.
    /// </summary>
    public static TheoryData<string, string?, string> DamagedFiles => new()
    {
        { "missing", null, "the file does not exist" },
        { "not JSON", "{\"m_Movements\": 6,", "it is not valid JSON" },
        { "not a record", "[1, 2]", "the file is an array, expected an object" },
        { "missing field", Level(hint: null), "the file has no m_Hint" },
        { "text for a number", Level(movements: "\"six\""), "m_Movements is a text, expected a whole number" },
        { "fraction", Level(cell: "{\"m_Type\": 3, \"m_RightRotation\": 1.5, \"m_Lotus\": 0}"), "m_Rows[0].m_Cells[0].m_RightRotation is the number 1.5, expected a whole number" },
        { "row without cells", Level(rows: "[{\"m_Cells\": []}, {}]"), "m_Rows[1] has no m_Cells" },
        { "cells not an array", Level(rows: "[{\"m_Cells\": 4}]"), "m_Rows[0].m_Cells is the number 4, expected an array" },
        { "negative moves", Level(movements: "-3"), "m_Movements is -3, it must be 0 or more" },
        { "moves whose score overflows", Level(movements: "2147483647"), "m_Movements 2147483647 and m_AdditionalMovements 4 allow 2147483651 moves, more than the 429496729 whose score can be held" },
        { "budget that overflows", Level(movements: "2147483647", additional: "2147483647"), "m_Movements 2147483647 and m_AdditionalMovements 2147483647 allow 4294967294 moves, more than the 429496729 whose score can be held" },
        { "one move past the budget", Level(movements: "429496726"), "m_Movements 429496726 and m_AdditionalMovements 4 allow 429496730 moves" },
        { "source turned back", Level(cell: "{\"m_Type\": 2, \"m_RightRotation\": -1, \"m_Lotus\": 0}"), "m_Rows[0].m_Cells[0].m_RightRotation is -1, a water barrel takes 0 to 23860929 quarter turns" },
        { "teleport turned back", Level(cell: "{\"m_Type\": 6, \"m_RightRotation\": -3, \"m_Lotus\": 0}"), "m_Rows[0].m_Cells[0].m_RightRotation is -3, a teleport pipe takes 0 to 23860929 quarter turns" },
        { "source turned past 32-bit degrees", Level(cell: "{\"m_Type\": 2, \"m_RightRotation\": 2147483647, \"m_Lotus\": 0}"), "m_Rows[0].m_Cells[0].m_RightRotation is 2147483647, a water barrel takes 0 to 23860929 quarter turns" },
        { "teleport turned past 32-bit degrees", Level(cell: "{\"m_Type\": 6, \"m_RightRotation\": 23860930, \"m_Lotus\": 0}"), "m_Rows[0].m_Cells[0].m_RightRotation is 23860930, a teleport pipe takes 0 to 23860929 quarter turns" },
        { "hint without columns", Level(hint: "[{\"m_CellIndex\": 0, \"m_RotationIndex\": 0}]", rows: "[{\"m_Cells\": []}]"), "m_Hint names cells but the level has no columns" },
        { "too many rows", Level(rows: "[" + string.Join(",", Enumerable.Repeat("{\"m_Cells\": []}", 65)) + "]"), "m_Rows has 65 entries, more than the 64 allowed" },
        { "too many columns", Level(rows: "[{\"m_Cells\": [" + string.Join(",", Enumerable.Repeat("{\"m_Type\": 0, \"m_RightRotation\": 0, \"m_Lotus\": 0}", 65)) + "]}]"), "m_Rows[0].m_Cells has 65 entries, more than the 64 allowed" },
        { "too long a hint", Level(hint: "[" + string.Join(",", Enumerable.Repeat("{\"m_CellIndex\": 0, \"m_RotationIndex\": 0}", 4097)) + "]"), "m_Hint has 4097 entries, more than the 4096 allowed" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_level_file_gives_one_error_naming_the_file_and_stays_untouched(string name, string? content, string problem)
    {
        var path = content is null ? m_folder.File(name + ".json") : m_folder.Write(name + ".json", content);
        using var log = new LogCapture();

        var level = LevelFile.TryRead(path);

        Assert.Null(level);
        var message = Assert.Single(log.Entries).Message;
        // Only the start is compared, because some problems go on with further detail.
        Assert.StartsWith($"Level file '{path}' cannot be used: {problem}", message);
        // A file that was missing must still be missing, and a damaged one must keep its text.
        Assert.Equal(content, File.Exists(path) ? File.ReadAllText(path) : null);
        Assert.Equal(message, Assert.Throws<LevelFileException>(() => LevelFile.Read(path)).Message);
    }

    /// <summary>
    /// Opening a named pipe for reading can wait until something writes to it, so the kind of file
    /// has to be checked first or the read could hang.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecialFile.Kinds), MemberType = typeof(SpecialFile))]
    public void A_device_pipe_or_folder_in_a_level_files_place_is_refused_at_once(string kind)
    {
        var path = m_folder.File("level.json");
        SpecialFile.Make(kind, path);

        // Problem is the part of the message without the file's path, so the pattern can be
        // anchored at both ends.
        var problem = Assert.Throws<LevelFileException>(() => LevelFile.Read(path)).Problem;

        Assert.Matches(@"^the file cannot be opened \(it is a [a-z ]+, not a regular file\)$", problem);
    }

    /// <summary>
    /// CELL is replaced by a valid cell. In the second row two cells are unknown, -1 and 7; only
    /// the first is named and the other is counted, so a file gives one warning however many such
    /// cells it has.
    /// </summary>
    [Theory]
    [InlineData("[{\"m_Cells\": [CELL, {\"m_Type\": 9, \"m_RightRotation\": 0, \"m_Lotus\": 0}]}]", "m_Rows[0].m_Cells[1].m_Type is 9, which is no kind of cell; ", 0, 1)]
    [InlineData("[{\"m_Cells\": [CELL]}, {\"m_Cells\": [{\"m_Type\": -1, \"m_RightRotation\": 0, \"m_Lotus\": 0}, {\"m_Type\": 7, \"m_RightRotation\": 0, \"m_Lotus\": 0}]}]", "m_Rows[1].m_Cells[0].m_Type is -1, which is no kind of cell (and 1 more cells of unknown kinds); ", 1, 0)]
    public void A_cell_of_an_unknown_kind_is_named_once_with_its_file_and_plays_as_an_empty_cell(string rows, string named, int row, int column)
    {
        var path = m_folder.Write("level.json", Level(rows: rows));
        using var log = new LogCapture();

        var level = LevelFile.Read(path);

        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal($"Level file '{path}': {named}such a cell plays as an empty one.", warning.Message);
        // The level is returned in spite of the warning, and the unknown type number reads as
        // None.
        Assert.Equal(CellType.None, level.GetCell(row, column).m_Type);
    }

    [Fact]
    public void The_largest_budget_whose_score_can_be_held_reads()
    {
        // 429496725 plus the helper's default of 4 additional moves is 429496729, exactly the
        // limit; one move more is refused in the damaged files.
        var path = m_folder.Write("level.json", Level(movements: "429496725"));

        Assert.Equal(LevelData.MaxMoveBudget, LevelFile.Read(path).m_Movements + 4);
    }

    /// <summary>
    /// Builds the JSON as text because LevelFile.ToJson could not produce the wrong types and
    /// missing fields needed here. The defaults form a valid level with one water barrel. A null
    /// leaves the field out, and values are inserted as raw JSON, so text has to bring its own
    /// quotes.
    /// </summary>
    private static string Level(string? movements = "6", string additional = "4", string? hint = "[]", string rows = "[{\"m_Cells\": [CELL]}]",
        string cell = "{\"m_Type\": 2, \"m_RightRotation\": 0, \"m_Lotus\": 0}")
    {
        var fields = new List<string>();
        if (movements is not null) fields.Add($"\"m_Movements\": {movements}");
        fields.Add($"\"m_AdditionalMovements\": {additional}");
        if (hint is not null) fields.Add($"\"m_Hint\": {hint}");
        // Rows that do not contain the word CELL ignore the cell argument.
        fields.Add($"\"m_Rows\": {rows.Replace("CELL", cell)}");
        return "{" + string.Join(", ", fields) + "}";
    }
}
