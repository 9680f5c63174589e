using System.Text.Json;
using Pellix.Platform;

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
            if (!Path.Exists(path)) throw new LevelFileException(path, "the file does not exist");
            bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (InvalidDataException e)
        {
            throw new LevelFileException(path, e.Message, e);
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
            using var document = JsonDocument.Parse(json, m_options);
            return parse(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new LevelFileException(sourceName, $"it is not valid JSON ({e.Message})", e);
        }
        catch (InvalidOperationException e)
        {
            // How a text that is not valid UTF-8 or holds half a surrogate pair shows when it is read.
            throw new LevelFileException(sourceName, $"it holds text that is not valid Unicode ({e.Message})", e);
        }
        catch (FormatProblem e)
        {
            throw new LevelFileException(sourceName, e.Message, e);
        }
    }
}
