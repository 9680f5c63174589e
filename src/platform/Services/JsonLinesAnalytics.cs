using System.Buffers;
using System.Text.Json;

namespace Pellix.Platform;

/// <summary>Desktop stand-in for an analytics SDK: buffered events are appended to a file as JSON lines.</summary>
/// <remarks>
/// Each line is <c>{"event":name,"parameters":{key:{"type":"int"|"float"|"string","value":v}}}</c>, so a
/// value's type survives the round trip. Main thread only.
/// </remarks>
public sealed class JsonLinesAnalytics : IAnalytics
{
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    private readonly List<BufferedEvent> m_buffer = new();

    // True after a failed write; further failures are not logged again until a write succeeds.
    private bool m_writeFailed;

    /// <summary>Appends events to <paramref name="filePath"/>; its folder and the file are created when needed.</summary>
    public JsonLinesAnalytics(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
    }

    /// <summary>The full path of the file events are appended to.</summary>
    public string FilePath { get; }

    /// <summary>How many events wait for <see cref="SendBufferedEvents"/>.</summary>
    public int BufferedCount => m_buffer.Count;

    /// <summary>Buffers a copy of the event; a parameter of any type but int, float or string is logged and left out.</summary>
    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        ArgumentNullException.ThrowIfNull(parameters);
        var copy = new List<KeyValuePair<string, object>>(parameters.Count);
        foreach (var (key, value) in parameters)
        {
            // The writer cannot put NaN or infinity into JSON, so they are refused here like other bad values.
            var supported = value is int or string || value is float number && float.IsFinite(number);
            if (supported)
                copy.Add(new(key, value));
            else
                Log.Error($"Analytics event '{eventName}': parameter '{key}' has unsupported value {Describe(value)}; only int, finite float and string are sent. The parameter is left out.");
        }
        m_buffer.Add(new BufferedEvent(eventName, copy));
    }

    /// <summary>Appends every buffered event, in order, to the file and empties the buffer; on failure they are dropped.</summary>
    public void SendBufferedEvents()
    {
        if (m_buffer.Count == 0) return;
        var lines = new ArrayBufferWriter<byte>();
        foreach (var bufferedEvent in m_buffer) WriteLine(lines, bufferedEvent);
        var eventCount = m_buffer.Count;
        m_buffer.Clear();

        try
        {
            var folder = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // Opening a pipe for writing would wait for a reader.
            RegularFile.ThrowIfSpecial(FilePath);
            using var stream = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            // A write cut short by a full disk leaves half a line: the batch must not be glued onto it.
            var afterHalfLine = EndsInsideALine(stream);
            var oldLength = stream.Seek(0, SeekOrigin.End);
            // One write call for all lines, so a batch is not interleaved with anything else.
            stream.Write(afterHalfLine ? [(byte)'\n', .. lines.WrittenSpan] : lines.WrittenSpan);
            stream.Flush();
            try
            {
                DiskFlush.Flush(stream.SafeFileHandle);
            }
            catch (IOException)
            {
                // Lines that may not be on the disk are taken back: the file stays as it was, the batch is dropped.
                stream.SetLength(oldLength);
                throw;
            }
            m_writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (m_writeFailed) return;
            m_writeFailed = true;
            Log.Error($"Could not write analytics file '{FilePath}': {e.Message.TrimEnd('.')}. {eventCount} event(s) were dropped.");
        }
    }

    /// <summary>Reads every event of a file written by this class, in order.</summary>
    public static IReadOnlyList<AnalyticsRecord> ReadFile(string path) => ReadFile(path, out _);

    /// <summary>Reads every event of a file written by this class, in order; a line that is not an event (half a
    /// line left by a full disk, say) is skipped and counted in <paramref name="skippedLines"/>.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not a regular file.</exception>
    public static IReadOnlyList<AnalyticsRecord> ReadFile(string path, out int skippedLines)
    {
        RegularFile.ThrowIfSpecial(path);
        var records = new List<AnalyticsRecord>();
        skippedLines = 0;
        foreach (var line in File.ReadLines(path))
        {
            if (string.IsNullOrWhiteSpace(line)) continue;
            try
            {
                records.Add(ParseLine(line));
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
            {
                skippedLines++;
            }
        }
        return records;
    }

    private static bool EndsInsideALine(FileStream stream)
    {
        if (stream.Length == 0) return false;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }

    private static AnalyticsRecord ParseLine(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        var eventName = root.GetProperty("event").GetString()
            ?? throw new FormatException("\"event\" is null");
        var parameters = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var parameter in root.GetProperty("parameters").EnumerateObject())
        {
            var type = parameter.Value.GetProperty("type").GetString();
            var value = parameter.Value.GetProperty("value");
            parameters[parameter.Name] = type switch
            {
                IntType => value.GetInt32(),
                FloatType => value.GetSingle(),
                StringType => value.GetString() ?? throw new FormatException($"string parameter '{parameter.Name}' is null"),
                _ => throw new FormatException($"parameter '{parameter.Name}' has unknown type '{type}'"),
            };
        }
        return new AnalyticsRecord(eventName, parameters);
    }

    private static void WriteLine(ArrayBufferWriter<byte> output, BufferedEvent bufferedEvent)
    {
        using (var writer = new Utf8JsonWriter(output))
        {
            writer.WriteStartObject();
            writer.WriteString("event", bufferedEvent.Name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in bufferedEvent.Parameters)
            {
                writer.WriteStartObject(key);
                switch (value)
                {
                    case int number:
                        writer.WriteString("type", IntType);
                        writer.WriteNumber("value", number);
                        break;
                    case float number:
                        writer.WriteString("type", FloatType);
                        writer.WriteNumber("value", number);
                        break;
                    default:
                        writer.WriteString("type", StringType);
                        writer.WriteString("value", (string)value);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        output.Write("\n"u8);
    }

    private static string Describe(object? value) => value is null ? "null" : $"'{value}' of type {value.GetType().Name}";

    private sealed record BufferedEvent(string Name, List<KeyValuePair<string, object>> Parameters);
}
