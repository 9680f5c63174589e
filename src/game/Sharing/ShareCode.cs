using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Sharing;

/// <summary>Share codes: a short text of letters and digits that names a puzzle, to read out, type or paste. The first
/// symbol tells what it names (E an endless seed, B a level built in the editor), the second the version of the code,
/// the last is a check symbol; dashes between groups of four and spaces are only for reading.</summary>
public static class ShareCode
{
    public const int CurrentVersion = 1;
    public const string EmptyMessage = "Type a code or a seed";
    public const string BadSymbolFormat = "\"{0}\" is not in any code: codes hold letters and digits only";
    public const string TooShortMessage = "This code is too short: it lacks some letters or digits";
    public const string MistypedMessage = "This code has a typing mistake: check each letter and digit";
    public const string NewerVersionMessage = "This code is from a newer version of Tavrosk: update the game to play it";
    public const string UnreadableMessage = "This code names no puzzle this game can play";

    private const char EndlessKind = 'E';
    private const char LevelKind = 'B';
    private const int SeedBits = 17;
    private const int GroupLength = 4;

    /// <summary>The code of the endless level of <paramref name="seed"/>.</summary>
    public static string OfSeed(int seed)
    {
        var bits = new CodeBits();
        bits.WriteFixed(seed, SeedBits);
        return Finish(EndlessKind, bits);
    }

    /// <summary>The code of <paramref name="level"/>, everything of it that its level file would hold.</summary>
    public static string OfLevel(LevelData level)
    {
        var bits = new CodeBits();
        LevelCode.Write(bits, level);
        return Finish(LevelKind, bits);
    }

    /// <summary>Reads a typed or pasted code; on failure <paramref name="problem"/> says, for the player, what is wrong.</summary>
    public static bool TryRead(string text, out SharedPuzzle? puzzle, out string problem)
    {
        puzzle = null;
        problem = ReadSymbols(text, out var symbols);
        if (problem.Length > 0) return false;
        if (!CodeAlphabet.IsChecked(symbols)) return Fail(MistypedMessage, out problem);
        var version = symbols[1];
        if (version == 0) return Fail(UnreadableMessage, out problem);
        var kind = CodeAlphabet.SymbolOf(symbols[0]);
        // A code that checks out but is of a kind or version this game does not know was made by a later one.
        if (version > CurrentVersion || kind is not (EndlessKind or LevelKind)) return Fail(NewerVersionMessage, out problem);
        var bits = new CodeBits(symbols.Skip(2).Take(symbols.Count - 3));
        puzzle = kind == EndlessKind ? ReadSeed(bits) : ReadLevel(bits);
        return puzzle is not null || Fail(UnreadableMessage, out problem);
    }

    private static string ReadSymbols(string text, out List<int> symbols)
    {
        symbols = [];
        foreach (var typed in text)
        {
            if (typed == '-' || char.IsWhiteSpace(typed)) continue;
            var value = CodeAlphabet.ValueOf(typed);
            if (value < 0) return string.Format(System.Globalization.CultureInfo.InvariantCulture, BadSymbolFormat, typed);
            symbols.Add(value);
        }
        if (symbols.Count == 0) return EmptyMessage;
        return symbols.Count < 4 ? TooShortMessage : "";
    }

    private static SharedPuzzle? ReadSeed(CodeBits bits) =>
        bits.TryReadFixed(SeedBits, out var seed) && bits.IsFullyRead && seed is >= Endless.EndlessSeed.First and <= Endless.EndlessSeed.Last
            ? SharedPuzzle.OfSeed(seed) : null;

    private static SharedPuzzle? ReadLevel(CodeBits bits)
    {
        var level = LevelCode.Read(bits);
        return level is not null && bits.IsFullyRead ? SharedPuzzle.OfLevel(level) : null;
    }

    private static string Finish(char kind, CodeBits bits)
    {
        var symbols = new List<int> { CodeAlphabet.ValueOf(kind), CurrentVersion };
        symbols.AddRange(bits.ToSymbols());
        symbols.Add(CodeAlphabet.CheckOf(symbols));
        var text = new System.Text.StringBuilder();
        for (var i = 0; i < symbols.Count; i++)
        {
            if (i > 0 && i % GroupLength == 0) text.Append('-');
            text.Append(CodeAlphabet.SymbolOf(symbols[i]));
        }
        return text.ToString();
    }

    private static bool Fail(string message, out string problem)
    {
        problem = message;
        return false;
    }
}
