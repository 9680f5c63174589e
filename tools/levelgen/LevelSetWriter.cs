using System.Globalization;
using System.Text;
using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>Writes the levels as level_01.json, level_02.json, … and the level list that names them in play order;
/// level files of an earlier, longer set are removed so that the folder holds exactly the list.</summary>
internal static class LevelSetWriter
{
    private const string ListName = "levels.json";
    private const int CycleCount = LevelListFile.DefaultCycleCount;

    public static void Write(string folder, IReadOnlyList<LevelData> levels)
    {
        Directory.CreateDirectory(folder);
        var names = Enumerable.Range(1, levels.Count).Select(n => string.Create(CultureInfo.InvariantCulture, $"level_{n:00}.json")).ToList();
        for (var i = 0; i < levels.Count; i++) LevelFile.Write(Path.Combine(folder, names[i]), levels[i]);
        foreach (var stale in Directory.GetFiles(folder, "level_*.json").Where(f => !names.Contains(Path.GetFileName(f)))) File.Delete(stale);
        var list = new StringBuilder("{\n  \"levels\": [\n");
        list.AppendJoin(",\n", names.Select(name => $"    \"{name}\""));
        list.Append(CultureInfo.InvariantCulture, $"\n  ],\n  \"currentLevelIndex\": 0,\n  \"cycleCount\": {CycleCount}\n}}\n");
        var bytes = Encoding.UTF8.GetBytes(list.ToString());
        AtomicFile.Write(Path.Combine(folder, ListName), bytes);
    }
}
