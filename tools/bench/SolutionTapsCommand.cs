/*
 * Brings up one level at the given window size and writes the clicks of its solution to standard
 * output. Run handles shipped levels and passes the daily form to RunDaily; both return 0 after
 * printing and 2 after a usage line. SolutionTaps is given no engine, so the level has to be in
 * play before it is called.
 */
using System.Globalization;
using Pellix.Tavrosk.Daily;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Bench;

/// <summary>"taps LEVEL WIDTH HEIGHT": prints the clicks that solve shipped level LEVEL (1 is the first) in a window of
/// WIDTH × HEIGHT pixels, one "x y" per line, for scripts that play the level in the real window; "taps daily
/// YYYY-MM-DD WIDTH HEIGHT" those of that date's daily puzzle.</summary>
internal static class SolutionTapsCommand
{
    public const string Name = "taps";

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count == 4 && args[0] == "daily") return RunDaily(args);
        if (args.Count != 3 || !TryNumber(args[0], out var level) || !TryNumber(args[1], out var width) || !TryNumber(args[2], out var height) || level < 1)
        {
            Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/bench -- {Name} LEVEL WIDTH HEIGHT");
            return 2;
        }
        // Levels count from 1 for the caller and from 0 here, hence the check for level < 1.
        var engine = PuzzleBench.CreateEngine(level - 1, width, height);
        Print(PuzzleBench.SolutionTaps());
        // Print gets no reference to the engine, so this keeps it from being collected before the
        // taps are out.
        GC.KeepAlive(engine);
        return 0;
    }

    private static int RunDaily(IReadOnlyList<string> args)
    {
        if (!DateOnly.TryParseExact(args[1], DailyPuzzle.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || !TryNumber(args[2], out var width) || !TryNumber(args[3], out var height))
        {
            Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/bench -- {Name} daily YYYY-MM-DD WIDTH HEIGHT");
            return 2;
        }
        var engine = PuzzleBench.CreateEngine(0, width, height);
        // Play is given no date, so the day must be set first.
        engine.Application.DateSource = () => date;
        var expected = LevelFile.ToJson(DailyPuzzle.LevelOf(date));
        DailySession.Play(engine);
        for (var frame = 0; frame < 600 && !IsPlaying(expected); frame++) engine.Step(FrameBenchmark.FrameSeconds);
        Print(PuzzleBench.SolutionTaps());
        GC.KeepAlive(engine);
        return 0;
    }

    internal static bool IsPlaying(string levelJson)
    {
        var manager = GameManager.Instance;
        // Compares content, not references, so an equal level in another LevelData object matches.
        return manager.IsAlive() && manager.levelData is { } level && LevelFile.ToJson(level) == levelJson;
    }

    private static void Print(List<(System.Numerics.Vector2 Screen, int Taps)> taps)
    {
        // A pipe at (100.4, 200) with 2 taps gives "100 200" twice.
        foreach (var (screen, count) in taps)
            for (var tap = 0; tap < count; tap++) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{screen.X:F0} {screen.Y:F0}"));
    }

    /// <summary>
    /// Digits only: "-5", "+5" and " 5" fail, "0" passes.
    /// </summary>
    private static bool TryNumber(string text, out int value) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
