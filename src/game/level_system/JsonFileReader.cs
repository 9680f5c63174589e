/*
 * Loads a whole file into memory, parses it as JSON and gives the root element to the caller's
 * parse function. Read deals with failures to open the file, then Parse deals with malformed JSON
 * and with any FormatProblem the callback throws. Both rethrow as LevelFileException with the
 * cause attached, while other exceptions from the callback pass through unchanged.
 */
using System.Text.Json;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Reads a small JSON file and turns every way it can fail into one <see cref="LevelFileException"/>.</summary>
internal static class JsonFileReader
{
    /// <summary>No level or list comes near this; anything larger is not one of ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions m_options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string path, Func<JsonElement, T> parse)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new LevelFileException(path, "the file does not exist");
            // The length is checked before reading, so an oversized file is refused without being
            // loaded.
            if (info.Length > MaxFileBytes)
                throw new LevelFileException(path, $"the file has {info.Length} bytes, more than the {MaxFileBytes} allowed");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new LevelFileException(path, $"the file cannot be opened ({e.Message})", e);
        }
        return Parse(bytes, path, parse);
    }

    private static T Parse<T>(byte[] json, string sourceName, Func<JsonElement, T> parse)
    {
        try
        {
            // The document is disposed on return, so parse must copy out what it needs; a
            // JsonElement kept in its result would fail when read later.
            using var document = JsonDocument.Parse(json, m_options);
            return parse(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new LevelFileException(sourceName, $"it is not valid JSON ({e.Message})", e);
        }
        catch (FormatProblem e)
        {
            throw new LevelFileException(sourceName, e.Message, e);
        }
    }
}
