using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI.Pieces;

namespace Pellix.Bench;

/// <summary>The real puzzle scene over the shipped levels, headless, and a player that solves a level with taps.</summary>
internal static class PuzzleBench
{
    private static readonly LogCapture s_log = new();

    // The settings live in a file, as the game's do: the stream saves the wallet at every flower it collects.
    private static readonly Lazy<string> s_settingsFolder = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("tavrosk-bench-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    /// <summary>An engine with the game's build list and the puzzle scene loaded at <paramref name="levelIndex"/>, on a
    /// screen of the given size.</summary>
    public static Engine CreateEngine(int levelIndex, int width = 540, int height = 960)
    {
        // Every level logs its start and end; the report would drown in them. Problems are kept and reported.
        Log.EchoToStandardError = false;
        GameManager.isInputEnabled = false;
        var engine = new Engine(new EngineOptions { Settings = new SettingsStore(Path.Combine(s_settingsFolder.Value, "settings.json")) });
        engine.Screen.SetSize(width, height);
        BuildList.Register(engine);
        // Measured and toured as a player who has had every piece explained sees the board: under no card.
        PiecesMet.Add(engine.Settings, Piece.All);
        Load(engine, levelIndex);
        return engine;
    }

    public static void Load(Engine engine, int levelIndex)
    {
        engine.Settings.SetInt(LevelDataList.LevelIndexKey, levelIndex);
        engine.Scenes.LoadScene(SceneReferences.PuzzleSceneName);
        engine.Step(FrameBenchmark.FrameSeconds);
    }

    /// <summary>The first warning, error or exception logged since the first engine was made, or null.</summary>
    public static string? FirstProblem()
    {
        foreach (var entry in s_log.Entries)
            if (entry.Level != LogLevel.Info) return $"{entry.Level} logged: {entry.Message}";
        return null;
    }

    /// <summary>The level with the longest recorded solution, for the longest stream.</summary>
    public static int LongestLevel(Engine engine)
    {
        var levels = GameLevels.Get(engine);
        var longest = 0;
        for (var i = 1; i < levels.Length; i++)
            if (levels[i]!.Data!.Hint.Length > levels[longest]!.Data!.Hint.Length) longest = i;
        return longest;
    }

    /// <summary>Taps the cells of the level's hint until every pipe stands as solved, a turn at a time.</summary>
    public static void Solve(Engine engine)
    {
        var manager = GameManager.Instance!;
        foreach (var (screen, taps) in SolutionTaps())
        {
            for (var tap = 0; tap < taps && !manager.m_isPuzzelSolved; tap++)
            {
                engine.Input.Tap(screen);
                engine.Step(FrameBenchmark.FrameSeconds);
                while (!GameManager.isInputEnabled && !manager.m_isPuzzelSolved) engine.Step(FrameBenchmark.FrameSeconds);
            }
            if (manager.m_isPuzzelSolved) return;
        }
    }

    /// <summary>Where on the screen to tap, and how often, to turn every pipe of the loaded level's hint from where it
    /// stands now to its solved rotation.</summary>
    public static List<(Vector2 Screen, int Taps)> SolutionTaps()
    {
        var manager = GameManager.Instance!;
        var map = Map.Instance!;
        var taps = new List<(Vector2, int)>();
        var hint = manager.levelData!.Hint;
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = hint[i];
            var element = map.GetElement(cell.m_XIndex, cell.m_YIndex);
            if (element is null) continue;
            var cellType = manager.levelData.GetCell(cell.m_YIndex, cell.m_XIndex).m_Type;
            var count = LevelEditorManager.GetRequiredMoves(cellType, element.rotation, cell.m_Rotation, out var canMove);
            if (!canMove || count == 0) continue;
            taps.Add((Camera.Main!.WorldToScreenPoint(map.GetCell(cell.m_XIndex, cell.m_YIndex)!.Transform.Position), count));
        }
        return taps;
    }
}
