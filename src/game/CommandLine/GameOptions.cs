/*
 * Turns the argument list into one immutable options record, or into a message about the first
 * argument that cannot be used. TryParse walks the list once from left to right, cuts each
 * argument with Split, settles the flags without a value itself and hands the others to TryApply.
 * Each accepted flag replaces the record with a changed copy, so a repeated flag keeps its last
 * value. Nothing is opened, created or printed here; paths and scene names are only carried along
 * as text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pellix.Tavrosk;

/// <summary>The game's command-line flags, parsed without side effects so the desktop host and tests share one reading.</summary>
public sealed record GameOptions
{
    /// <summary>
    /// Written by hand, not derived from the parser: a new flag needs its line here as well as its
    /// place in TryParse and, if it takes a value, in TryApply.
    /// </summary>
    public const string Usage = """
        Usage: tavrosk [options]

          --frames N         run N frames, then exit (no waiting for input)
          --screenshot FILE  save the last frame as a PNG image at FILE
          --data-dir DIR     keep settings, saved levels, analytics and the log in DIR
          --scene NAME       start in the scene NAME
          --seed N           seed the random numbers (to repeat a run)
          --window WxH       open the window W × H logical pixels, whatever size was remembered
          --dev              show the test aids (a reload button on the puzzle screen)
          --fail-social-init let the social SDK's first start-up fail (it retries when the window regains focus)
          --help             show this text
        """;

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }
    public string? DataDirectory { get; init; }
    public string? SceneName { get; init; }
    /// <summary>
    /// Null when the flag is absent, which keeps a missing seed apart from a seed of 0.
    /// </summary>
    public int? Seed { get; init; }

    /// <summary>The window's size from <c>--window WxH</c>; null opens it as it was left.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>Shows the test aids.</summary>
    public bool Dev { get; init; }

    /// <summary>Makes the social SDK's first initialisation fail, to try the game's retry by hand.</summary>
    public bool FailSocialInit { get; init; }

    /// <summary>Reads <paramref name="args"/>; on a bad flag or value returns false with a message naming it.
    /// Values follow their flag as the next argument or after '=' ("--frames=120").</summary>
    public static bool TryParse(IReadOnlyList<string> args, [NotNullWhen(true)] out GameOptions? options, [NotNullWhen(false)] out string? error)
    {
        var parsed = new GameOptions();
        // Stays null on every failing return, as the attribute on the parameter promises; only the
        // end of a full pass sets it.
        options = null;
        for (var i = 0; i < args.Count; i++)
        {
            var (flag, inlineValue) = Split(args[i]);
            // Comes before the check for a leading "--", which would otherwise turn "-h" away.
            // Asking for help does not end the pass, so a bad argument after it still fails.
            if (flag is "--help" or "-h" or "--dev" or "--fail-social-init")
            {
                if (inlineValue is not null) { error = $"'{flag}' takes no value."; return false; }
                parsed = flag switch
                {
                    "--dev" => parsed with { Dev = true },
                    "--fail-social-init" => parsed with { FailSocialInit = true },
                    _ => parsed with { ShowHelp = true },
                };
                continue;
            }
            if (!flag.StartsWith("--", StringComparison.Ordinal))
            {
                error = $"Unexpected argument '{args[i]}'.";
                return false;
            }
            if (flag is not ("--frames" or "--screenshot" or "--data-dir" or "--scene" or "--seed" or "--window"))
            {
                error = $"Unknown option '{flag}'.";
                return false;
            }
            var value = inlineValue;
            if (value is null)
            {
                // A following flag is not taken as a value: "--screenshot --frames 5" forgot the file.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"'{flag}' needs a value.";
                    return false;
                }
                // Moves the index on, so that the loop does not read the value again as an
                // argument. A single dash is let through, so "--seed -7" works.
                value = args[++i];
            }
            // The record goes in by value and comes back through the out parameter, carrying the
            // flags read so far into the next round.
            if (!TryApply(parsed, flag, value, out parsed, out error)) return false;
        }
        options = parsed;
        error = null;
        return true;
    }

    /// <summary>
    /// Both bounds are themselves allowed, for width and height alike.
    /// </summary>
    private const int MinimumWindowSide = 100;
    private const int MaximumWindowSide = 16384;

    /// <summary>
    /// Accepts "540x960" or "540X960"; "540", "540x960x2", "+540x960" and "99x960" all fail, and
    /// the size is then left at its default.
    /// </summary>
    private static bool TryParseSize(string value, out (int Width, int Height) size)
    {
        size = default;
        var parts = value.Split('x', 'X');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)) return false;
        if (width is < MinimumWindowSide or > MaximumWindowSide || height is < MinimumWindowSide or > MaximumWindowSide) return false;
        size = (width, height);
        return true;
    }

    private static (string Flag, string? Value) Split(string argument)
    {
        // Only the first '=' divides, so "--data-dir=a=b" gives "a=b". The index must exceed 2 for
        // a name to stand after the dashes: "--=5" stays whole and is reported as unknown.
        // "--scene=" gives an empty value, not null, so the next argument is not taken for it.
        var equals = argument.IndexOf('=');
        return argument.StartsWith("--", StringComparison.Ordinal) && equals > 2
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);
    }

    private static bool TryApply(GameOptions current, string flag, string value, out GameOptions updated, [NotNullWhen(false)] out string? error)
    {
        updated = current;
        error = null;
        switch (flag)
        {
            case "--frames":
                // No sign or spaces are allowed, and a number too large for an int fails like any
                // other bad text.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                {
                    error = $"'--frames' needs a whole number of at least 1, not '{value}'.";
                    return false;
                }
                updated = current with { Frames = frames };
                return true;
            case "--seed":
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                {
                    error = $"'--seed' needs a whole number, not '{value}'.";
                    return false;
                }
                updated = current with { Seed = seed };
                return true;
            case "--window":
                if (!TryParseSize(value, out var size))
                {
                    error = $"'--window' needs a size WIDTHxHEIGHT of whole numbers from {MinimumWindowSide} to {MaximumWindowSide}, such as 540x960, not '{value}'.";
                    return false;
                }
                updated = current with { WindowSize = size };
                return true;
        }
        // Only the text options get this far. Blank text is refused, but an accepted value is
        // stored untrimmed.
        if (value.Trim().Length == 0)
        {
            error = $"'{flag}' needs a non-empty value.";
            return false;
        }
        // The last arm stands for "--scene" only because TryParse has already refused unknown
        // flags; a new text flag without its own arm would overwrite the scene name.
        updated = flag switch
        {
            "--screenshot" => current with { ScreenshotPath = value },
            "--data-dir" => current with { DataDirectory = value },
            _ => current with { SceneName = value },
        };
        return true;
    }
}
