/*
 * Compares the README with the manual page, both read once from the repository root into static
 * fields. Three data methods pull keys, flags and exit codes out of the README by regular
 * expression, and each theory looks for one such value in the matching section of the page. The
 * comparison runs one way: an entry that only the page has goes unnoticed. A separate fact sets
 * lower bounds on the counts, so that a pattern which stops matching cannot quietly thin out the
 * cases.
 */
using System.Text.RegularExpressions;

namespace Pellix.Tests;

/// <summary>The installed manual page tells what the README tells a player: every key of its control tables, every
/// flag and every exit code.</summary>
public sealed partial class ManPageTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay above the
    /// two that read files under it.
    /// </summary>
    private static readonly string Root = FindRoot();
    private static readonly string Readme = File.ReadAllText(Path.Combine(Root, "README.md"));
    private static readonly string ManPage = Plain(File.ReadAllText(Path.Combine(Root, "tools", "package", "tavrosk.6")));

    public static TheoryData<string> ReadmeKeys()
    {
        var section = Section(Readme, "### Controls", "### Command line");
        var keys = new TheoryData<string>();
        // The pattern also matches the dashed row under a table's header and a first cell of
        // blanks; neither is a key.
        foreach (Match row in TableRow().Matches(section))
            if (row.Groups[1].Value.Trim() is { Length: > 0 } key && !key.StartsWith("---", StringComparison.Ordinal)) keys.Add(key);
        return keys;
    }

    public static TheoryData<string> ReadmeFlags()
    {
        var flags = new TheoryData<string>();
        foreach (Match flag in FlagRow().Matches(Readme)) flags.Add(flag.Groups[1].Value);
        return flags;
    }

    public static TheoryData<string> ReadmeExitCodes()
    {
        var codes = new TheoryData<string>();
        // The README may state a code more than once; each gives one case.
        foreach (var code in ExitCode().Matches(Readme).Select(match => match.Groups[1].Value).Distinct()) codes.Add(code);
        return codes;
    }

    [Theory]
    [MemberData(nameof(ReadmeKeys))]
    public void Every_key_of_the_readme_has_its_entry_under_keys(string key)
    {
        // The line feeds on both sides demand a whole line, so a key cannot pass as the start of a
        // longer one.
        Assert.Contains($"\n.B {key}\n", Section(ManPage, ".SH KEYS", ".SH OPTIONS"));
    }

    [Theory]
    [MemberData(nameof(ReadmeFlags))]
    public void Every_flag_of_the_readme_has_its_entry_under_options(string flag)
    {
        // Accepts .B for a bare flag and .BI for one with an argument; the space or line feed
        // after it stops a longer flag from matching.
        Assert.Matches($@"\n\.BI? {Regex.Escape(flag)}[ \n]", Section(ManPage, ".SH OPTIONS", ".SH EXIT STATUS"));
    }

    [Theory]
    [MemberData(nameof(ReadmeExitCodes))]
    public void Every_exit_code_of_the_readme_has_its_entry_under_exit_status(string code)
    {
        Assert.Contains($"\n.B {code}\n", Section(ManPage, ".SH EXIT STATUS", ".SH FILES"));
    }

    [Fact]
    public void The_readme_gives_keys_flags_and_exit_codes_to_compare()
    {
        Assert.True(ReadmeKeys().Count >= 9 && ReadmeFlags().Count >= 8 && ReadmeExitCodes().Count >= 3);
    }

    /// <summary>
    /// Returns the text from the start heading, included, up to the end heading. With no start
    /// heading, from is -1 and the second search begins at 0, so the assertion reports the failure
    /// instead of an index exception.
    /// </summary>
    private static string Section(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.IndexOf(end, from + 1, StringComparison.Ordinal);
        Assert.True(from >= 0 && to > from, $"no section from \"{start}\" to \"{end}\"");
        return text[from..to];
    }

    // The page's text as a reader sees it, where the comparison needs it: roff's escaped minus and quotes made plain.
    private static string Plain(string roff) => roff.Replace("\\-", "-").Replace("\\(dq", "\"");

    /// <summary>
    /// Climbs from the test binaries' folder; Parent is null above the root folder, which ends the
    /// loop.
    /// </summary>
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tavrosk.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("No Tavrosk.slnx above the test binaries.");
    }

    [GeneratedRegex(@"^\| ([^|`]+) \| [^|]+ \|$", RegexOptions.Multiline)]
    private static partial Regex TableRow();

    [GeneratedRegex(@"^\| `(--[a-z-]+)[^`]*` \|", RegexOptions.Multiline)]
    private static partial Regex FlagRow();

    /// <summary>
    /// The \s+ lets the phrase run over a line break in wrapped prose.
    /// </summary>
    [GeneratedRegex(@"exits?\s+with\s+code\s+(\d+)")]
    private static partial Regex ExitCode();
}
