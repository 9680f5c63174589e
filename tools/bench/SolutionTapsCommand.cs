using System.Globalization;

namespace Pellix.Bench;

/// <summary>"taps LEVEL WIDTH HEIGHT": prints the clicks that solve shipped level LEVEL (1 is the first) in a window of
/// WIDTH × HEIGHT pixels, one "x y" per line, for scripts that play the level in the real window.</summary>
internal static class SolutionTapsCommand
{
    public const string Name = "taps";

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count != 3 || !TryNumber(args[0], out var level) || !TryNumber(args[1], out var width) || !TryNumber(args[2], out var height) || level < 1)
        {
            Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/bench -- {Name} LEVEL WIDTH HEIGHT");
            return 2;
        }
        var engine = PuzzleBench.CreateEngine(level - 1, width, height);
        foreach (var (screen, taps) in PuzzleBench.SolutionTaps())
            for (var tap = 0; tap < taps; tap++) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{screen.X:F0} {screen.Y:F0}"));
        GC.KeepAlive(engine);
        return 0;
    }

    private static bool TryNumber(string text, out int value) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
