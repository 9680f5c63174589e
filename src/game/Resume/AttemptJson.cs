/*
 * Turns kept attempts into indented UTF-8 JSON and back, for AttemptFile to store. Write and Read
 * each spell out the property names, so a name changed on one side must change on the other too.
 * Read checks the format marker and version before the entries, and returns a problem as text that
 * AttemptFile puts into its warning. ReadAttempt and its helpers answer null or false for a value
 * of the wrong shape, which Read turns into that text.
 */
using System.Buffers;
using System.Text.Json;

namespace Pellix.Tavrosk.Resume;

/// <summary>The kept attempts file's text: a marker naming the format and its version, then the attempts.
/// <code>{"format": "tavrosk-attempts", "version": 1, "attempts": [{"key": "level:level_03", "level": "…",
/// "moves": 2, "rotations": [90, −1, …], "turns": [7, 7], "locks": [12]}]}</code></summary>
internal static class AttemptJson
{
    public static byte[] Write(IReadOnlyList<KeptAttempt> attempts)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("format", AttemptFile.FormatName);
            writer.WriteNumber("version", AttemptFile.FormatVersion);
            writer.WriteStartArray("attempts");
            foreach (var attempt in attempts)
            {
                writer.WriteStartObject();
                writer.WriteString("key", attempt.Key);
                writer.WriteString("level", attempt.Level);
                writer.WriteNumber("moves", attempt.Moves);
                WriteNumbers(writer, "rotations", attempt.Rotations);
                WriteNumbers(writer, "turns", attempt.Turns);
                WriteNumbers(writer, "locks", attempt.Locks);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        // The writer may hold output back until it is flushed; leaving the using block disposes it
        // and does that, so the buffer is complete only from here on.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Fills <paramref name="attempts"/> from the file's bytes; returns the problem found, or null.</summary>
    public static string? Read(byte[] bytes, List<KeptAttempt> attempts)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "it is not a JSON object";
            if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != AttemptFile.FormatName)
                return $"it is no file of kept attempts (no \"format\": \"{AttemptFile.FormatName}\")";
            // Only the exact version passes: raising FormatVersion makes AttemptFile set existing
            // files aside rather than convert them.
            if (!root.TryGetProperty("version", out var version) || !TryInt(version, out var number) || number != AttemptFile.FormatVersion)
                return $"its version is not {AttemptFile.FormatVersion}";
            if (!root.TryGetProperty("attempts", out var list) || list.ValueKind != JsonValueKind.Array) return "it has no \"attempts\" list";
            var index = 0;
            foreach (var entry in list.EnumerateArray())
            {
                var attempt = ReadAttempt(entry);
                // One bad entry refuses the whole file. The number in the message counts from 0,
                // so a fault in the second entry reads "attempt 1".
                if (attempt is null) return $"attempt {index} is not one this game writes";
                // Entries go straight into the caller's list, so a later problem leaves the
                // earlier ones in it; AttemptFile.Load clears the list when a problem comes back.
                attempts.Add(attempt);
                index++;
            }
            return null;
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON ({e.Message})";
        }
        catch (ArgumentException e)
        {
            // Text that is not valid Unicode.
            return $"it holds text that is not valid Unicode ({e.Message})";
        }
    }

    /// <summary>
    /// Checks shape only. An entry does not hold the board's size, so cell numbers cannot be
    /// compared with it here.
    /// </summary>
    private static KeptAttempt? ReadAttempt(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        var key = Text(entry, "key");
        var level = Text(entry, "level");
        if (key is null || level is null || !entry.TryGetProperty("moves", out var movesElement) || !TryInt(movesElement, out var moves) || moves < 0)
            return null;
        var rotations = Numbers(entry, "rotations");
        var turns = Numbers(entry, "turns");
        var locks = Numbers(entry, "locks");
        return rotations is null || turns is null || locks is null ? null : new KeptAttempt(key, level, moves, rotations, turns, locks);
    }

    private static string? Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// Null means missing, not a list, or holding something other than 32-bit integers; an empty
    /// list is valid and gives an empty array.
    /// </summary>
    private static int[]? Numbers(JsonElement entry, string name)
    {
        if (!entry.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Array) return null;
        var numbers = new int[value.GetArrayLength()];
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (!TryInt(item, out numbers[i++])) return null;
        }
        return numbers;
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. It answers
    /// false for a number that does not fit, such as 2.5 or 3000000000.
    /// </summary>
    private static bool TryInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    private static void WriteNumbers(Utf8JsonWriter writer, string name, int[] numbers)
    {
        writer.WriteStartArray(name);
        foreach (var number in numbers) writer.WriteNumberValue(number);
        writer.WriteEndArray();
    }
}
