using System.Diagnostics.CodeAnalysis;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The folder the editor saves levels in and opens them from. The author names a file, never a path:
/// a name that would reach outside the folder is refused.</summary>
public sealed class SavedLevelFolder
{
    public const string Extension = ".json";

    // Refused on every system, so a level saved here can be copied to any other.
    private static readonly char[] m_forbiddenCharacters =
        [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    public SavedLevelFolder(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }

    /// <summary>The file in this folder that <paramref name="typedName"/> names, with <see cref="Extension"/> added when
    /// missing; or the reason the name is refused.</summary>
    public bool TryGetPath(string typedName, [NotNullWhen(true)] out string? path, [NotNullWhen(false)] out string? refusal)
    {
        path = null;
        var name = typedName.Trim();
        if (name.Length == 0)
        {
            refusal = "Type a file name first";
            return false;
        }
        if (!IsPlainName(name))
        {
            refusal = $"Refused \"{Visible(typedName)}\": type a file name, not a path (levels stay in the levels folder)";
            return false;
        }
        if (!name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase)) name += Extension;
        path = Path.Combine(Folder, name);
        refusal = null;
        return true;
    }

    /// <summary>The file names of the levels saved here, in name order; none when the folder is not there yet.</summary>
    public IReadOnlyList<string> ListLevels()
    {
        try
        {
            var names = new List<string>();
            foreach (var path in Directory.EnumerateFiles(Folder, "*" + Extension))
            {
                var name = Path.GetFileName(path);
                if (name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) && IsPlainName(name)) names.Add(name);
            }
            names.Sort(StringComparer.OrdinalIgnoreCase);
            return names;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private bool IsPlainName(string name)
    {
        if (name is "." or ".." || Path.IsPathRooted(name) || name.IndexOfAny(m_forbiddenCharacters) >= 0) return false;
        // A bidirectional control shows the name in another order than it has (U+202E makes "level_exe.json" look like
        // "level_nosj.exe"), so a list of files would show one name and hold another.
        if (name.Any(IsHidden)) return false;
        // Whatever the rules above miss, the name must still land directly in this folder.
        var full = Path.GetFullPath(Path.Combine(Folder, name));
        return string.Equals(Path.GetDirectoryName(full), Path.TrimEndingDirectorySeparator(Folder), StringComparison.Ordinal);
    }

    private static bool IsHidden(char character) =>
        char.IsControl(character) || character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    // The refused name is shown on the message line: its hidden characters are spelt out so they cannot turn it round.
    private static string Visible(string name) =>
        name.Any(IsHidden) ? string.Concat(name.Select(c => IsHidden(c) ? $"<U+{(int)c:X4}>" : c.ToString())) : name;
}
