using System.Text.Json;
using static Pellix.Tavrosk.LevelSystem.JsonFields;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>The level list file: {"levels":["level_01.json",…],"currentLevelIndex":0,"cycleCount":10}.</summary>
/// <remarks>Level names are relative to the list's folder; the index and cycle count may be left out (0 and 10).</remarks>
public static class LevelListFile
{
    public const int MaxLevels = 10000;
    public const int DefaultCycleCount = 10;

    /// <summary>The list in <paramref name="path"/>; throws <see cref="LevelFileException"/> when it cannot be read.</summary>
    public static LevelListContents Read(string path) => JsonFileReader.Read(path, Parse);

    private static LevelListContents Parse(JsonElement root)
    {
        var levels = Array(root, "levels", JsonPath.Root, MaxLevels, LevelName);
        return new LevelListContents(levels, Optional(root, "currentLevelIndex", 0), Optional(root, "cycleCount", DefaultCycleCount));
    }

    private static string LevelName(JsonElement name, JsonPath where)
    {
        var text = String(name, where);
        if (text.Trim().Length == 0) throw new FormatProblem($"{where} is an empty name");
        return text;
    }

    private static int Optional(JsonElement root, string name, int absent) =>
        root.TryGetProperty(name, out var value) ? Int(value, JsonPath.Root.Field(name)) : absent;
}
