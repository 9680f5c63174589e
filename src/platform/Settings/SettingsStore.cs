using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Pellix.Platform;

/// <summary>Persistent 32-bit integer settings by key, kept in one JSON file of key → integer.</summary>
/// <remarks>
/// Every change is written at once through a temporary file that is renamed over the real one, so a
/// crash never leaves half a file. A damaged file (read, but not settings) is moved aside to
/// <c>&lt;file&gt;.damaged</c> (or the first free <c>.damaged.N</c>) and play starts from defaults. A file that
/// cannot be read at all is left alone: play starts from defaults kept in memory only. Main thread only.
/// </remarks>
public sealed partial class SettingsStore
{
    /// <summary>Suffix of the copy a damaged settings file is moved to.</summary>
    public const string DamagedSuffix = DamagedFile.Suffix;

    /// <summary>Seconds of play between attempts to write the file again after a write failed.</summary>
    public const float RetrySeconds = 5f;

    /// <summary>Far more than any settings file holds; a larger one is not ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, int> m_values = new(StringComparer.Ordinal);

    private static readonly Comparison<string> s_ordinal = string.CompareOrdinal;

    private readonly string m_folder = "";
    private readonly ArrayBufferWriter<byte> m_text = new();
    private readonly Utf8JsonWriter m_writer = new(Stream.Null, new JsonWriterOptions { Indented = true });
    private string[] m_sortedKeys = [];
    private AtomicFile? m_file;

    private ScratchLayer? m_openLayer;

    // True after a failed write: the disk is behind memory, and further failures are not logged again.
    private bool m_writeFailed;
    private float m_retryIn;

    // True when the file could not be read: it may hold progress, so it is never written over.
    private bool m_fileUnreadable;

    /// <summary>Opens the store at <paramref name="filePath"/>, or keeps it in memory only when null.</summary>
    public SettingsStore(string? filePath)
    {
        if (filePath is null) return;
        if (filePath.Length == 0) throw new ArgumentException("The settings file path is empty.", nameof(filePath));
        FilePath = Path.GetFullPath(filePath);
        m_folder = Path.GetDirectoryName(FilePath) ?? "";
        Load(FilePath);
    }

    /// <summary>The full path of the settings file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True while the file is behind memory: a write failed and none has succeeded since.</summary>
    public bool IsBehind => m_writeFailed;

    /// <summary>Counts <paramref name="seconds"/> of play towards the next attempt to write a file that is behind; the
    /// engine calls it every frame, so progress reaches the disk once it has room again even if nothing changes.</summary>
    public void AdvanceRetry(float seconds)
    {
        if (!m_writeFailed) return;
        m_retryIn -= seconds;
        if (m_retryIn <= 0f) Save();
    }

    /// <summary>Writes what a failed write left unwritten; the engine calls it as the game closes. Says so when even
    /// this last attempt fails, since what is only in memory is lost then.</summary>
    public void WriteUnwritten()
    {
        if (!m_writeFailed) return;
        Save();
        if (m_writeFailed)
            Log.Error($"Settings file '{FilePath}' could not be written before the game closed: the changes since its first failed write are lost.");
    }

    /// <summary>True while a scratch layer is open.</summary>
    public bool IsScratchLayerOpen => m_openLayer is not null;

    /// <summary>The value stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_openLayer is not null && m_openLayer.Changes.TryGetValue(key, out var layered))
            return layered ?? defaultValue;
        return m_values.TryGetValue(key, out var value) ? value : defaultValue;
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and writes the file.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_openLayer is not null)
        {
            m_openLayer.Changes[key] = value;
            return;
        }
        if (m_values.TryGetValue(key, out var old) && old == value && !m_writeFailed) return;
        m_values[key] = value;
        Save();
    }

    /// <summary>True when <paramref name="key"/> has a value.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_openLayer is not null && m_openLayer.Changes.TryGetValue(key, out var layered))
            return layered.HasValue;
        return m_values.ContainsKey(key);
    }

    /// <summary>Removes <paramref name="key"/> and writes the file.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_openLayer is not null)
        {
            m_openLayer.Changes[key] = null;
            return;
        }
        if (!m_values.Remove(key) && !m_writeFailed) return;
        Save();
    }

    /// <summary>
    /// Starts a layer in which changes stay in memory and vanish when the returned handle is disposed;
    /// used while an author test-plays a level.
    /// </summary>
    /// <exception cref="InvalidOperationException">A layer is already open.</exception>
    public IDisposable BeginScratchLayer()
    {
        if (m_openLayer is not null)
            throw new InvalidOperationException("A settings scratch layer is already open; dispose it before beginning another.");
        m_openLayer = new ScratchLayer(this);
        return m_openLayer;
    }

    private void EndScratchLayer(ScratchLayer layer)
    {
        // A handle of an earlier layer must not close the one open now.
        if (!ReferenceEquals(m_openLayer, layer)) return;
        m_openLayer = null;
    }

    private void Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return; // A fresh install has no file yet.
        }
        catch (InvalidDataException e)
        {
            SetAsideDamaged(path, e.Message);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_fileUnreadable = true;
            Log.Warning($"Settings file '{path}' could not be read ({e.Message.TrimEnd('.')}). It is left as it is; settings start from defaults and are kept in memory only.");
            return;
        }

        var problem = Parse(bytes, m_values);
        if (problem is null) return;
        m_values.Clear();
        SetAsideDamaged(path, problem);
    }

    /// <summary>Fills <paramref name="values"/> from the file's bytes; returns the problem found, or null.</summary>
    private static string? Parse(byte[] bytes, Dictionary<string, int> values)
    {
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        try
        {
            var reader = new Utf8JsonReader(text);
            if (!reader.Read()) return "it is empty";
            if (reader.TokenType != JsonTokenType.StartObject)
                return $"it holds a JSON {Describe(reader.TokenType)}, not an object of key → integer";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
                    return $"the value of '{key}' is {DescribeValue(ref reader)}, not a 32-bit integer";
                values[key] = value;
            }
            // Anything after the object (a second value, stray text) means the file is not what we wrote.
            if (reader.Read()) return "it has text after the settings object";
            return null;
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON ({e.Message})";
        }
        catch (InvalidOperationException e)
        {
            // How the reader reports a text that is not valid UTF-8 or holds half a surrogate pair.
            return $"it holds text that is not valid Unicode ({e.Message})";
        }
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartObject => "object",
        JsonTokenType.StartArray => "array",
        JsonTokenType.String => "string",
        JsonTokenType.Number => "number",
        JsonTokenType.True or JsonTokenType.False => "boolean",
        JsonTokenType.Null => "null",
        _ => token.ToString(),
    };

    private static string DescribeValue(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return Encoding.UTF8.GetString(reader.ValueSpan); // A reader over one span never splits a value.
        if (reader.TokenType == JsonTokenType.String)
            return $"the string \"{reader.GetString()}\"";
        return $"a JSON {Describe(reader.TokenType)}";
    }

    private static void SetAsideDamaged(string path, string problem)
    {
        try
        {
            var damagedPath = DamagedFile.MoveAside(path);
            Log.Warning($"Settings file '{path}' is damaged: {problem}. It was moved to '{damagedPath}'; settings start from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file '{path}' is damaged: {problem}. It could not be moved aside ({e.Message}) and will be replaced on the next change; settings start from defaults.");
        }
    }

    private void Save()
    {
        if (FilePath is null || m_fileUnreadable) return;
        if (DeferSave()) return;
        try
        {
            // Asked first: making a folder that is there already still builds its description.
            if (m_folder.Length > 0 && !Directory.Exists(m_folder)) Directory.CreateDirectory(m_folder);
            // Found at the first write, after a damaged file may have been moved from under a link.
            m_file ??= new AtomicFile(FilePath);
            m_file.Write(Serialise());
            if (m_writeFailed) Log.Info($"Settings file '{FilePath}' written: what was kept in memory since the failed write is on disk.");
            m_writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_retryIn = RetrySeconds;
            if (m_writeFailed) return;
            m_writeFailed = true;
            Log.Error($"Could not write settings file '{FilePath}': {e.Message.TrimEnd('.')}. Settings are kept in memory and written again on the next change, every {RetrySeconds:0} s of play and as the game closes.");
        }
    }

    /// <summary>The file's bytes, in buffers kept from one write to the next: the wallet is saved at every flower the
    /// winning stream collects.</summary>
    private ReadOnlySpan<byte> Serialise()
    {
        m_text.ResetWrittenCount();
        m_writer.Reset(m_text);
        var count = m_values.Count;
        if (m_sortedKeys.Length < count) m_sortedKeys = new string[count * 2];
        m_values.Keys.CopyTo(m_sortedKeys, 0);
        var keys = m_sortedKeys.AsSpan(0, count);
        // Sorted so the file's bytes depend only on its contents.
        keys.Sort(s_ordinal);
        m_writer.WriteStartObject();
        foreach (var key in keys) m_writer.WriteNumber(key, m_values[key]);
        m_writer.WriteEndObject();
        m_writer.Flush();
        m_text.GetSpan(1)[0] = (byte)'\n';
        m_text.Advance(1);
        return m_text.WrittenSpan;
    }

    private sealed class ScratchLayer(SettingsStore store) : IDisposable
    {
        /// <summary>The layer's changes: a key maps to its value, or to null when deleted in the layer.</summary>
        public Dictionary<string, int?> Changes { get; } = new(StringComparer.Ordinal);

        public void Dispose() => store.EndScratchLayer(this);
    }
}
