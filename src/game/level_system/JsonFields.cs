/*
 * Checks the kind of a JSON value before reading it, and throws a FormatProblem whose message
 * names the path of the value at fault. That path travels as text through the where arguments:
 * Required fetches a field, Int and String convert a value, and Array passes each entry to the
 * caller's parser with a path extended by Field and Item. An empty path stands for the root of the
 * file. Inside a parse callback of JsonFileReader.Read, these problems end up as a
 * LevelFileException.
 */
using System.Text.Json;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Typed reads of JSON fields that fail with a readable problem naming the field's path.</summary>
internal static class JsonFields
{
    /// <summary>
    /// A field that holds null counts as missing; where is the path of the record, not of the
    /// field.
    /// </summary>
    public static JsonElement Required(JsonElement record, string name, string where)
    {
        // TryGetProperty throws its own exception on anything but an object, so the kind is tested
        // first.
        if (record.ValueKind != JsonValueKind.Object)
            throw new FormatProblem($"{Describe(where)} is {KindName(record)}, expected an object");
        if (!record.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
            throw new FormatProblem($"{Describe(where)} has no {name}");
        return value;
    }

    public static int Int(JsonElement value, string where)
    {
        // TryGetInt32 returns false for a fraction or a number beyond 32 bits, so 2.5 and
        // 3000000000 are both refused, with their raw text in the message.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            throw new FormatProblem($"{where} is {KindName(value)}, expected a whole number");
        return number;
    }

    public static string String(JsonElement value, string where)
    {
        if (value.ValueKind != JsonValueKind.String)
            throw new FormatProblem($"{where} is {KindName(value)}, expected a text");
        return value.GetString()!;
    }

    /// <summary>The whole number in field <paramref name="name"/> of <paramref name="record"/>, which must be there.</summary>
    public static int RequiredInt(JsonElement record, string name, string where) =>
        Int(Required(record, name, where), Field(where, name));

    /// <summary>The required array field <paramref name="name"/> of <paramref name="record"/>, of at most
    /// <paramref name="maxLength"/> entries, each read by <paramref name="parseItem"/> with its own path.</summary>
    public static T[] Array<T>(JsonElement record, string name, string where, int maxLength, Func<JsonElement, string, T> parseItem)
    {
        var value = Required(record, name, where);
        var arrayWhere = Field(where, name);
        if (value.ValueKind != JsonValueKind.Array)
            throw new FormatProblem($"{arrayWhere} is {KindName(value)}, expected an array");
        var length = value.GetArrayLength();
        // Tested before the array is allocated or any entry parsed; exactly maxLength entries
        // still pass.
        if (length > maxLength)
            throw new FormatProblem($"{arrayWhere} has {length} entries, more than the {maxLength} allowed");
        var items = new T[length];
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            items[index] = parseItem(item, Item(arrayWhere, index));
            index++;
        }
        return items;
    }

    public static string Item(string where, int index) => $"{where}[{index}]";

    /// <summary>
    /// Field("", "rows") gives rows, Item then gives rows[2], and Field on that with "x" gives
    /// rows[2].x.
    /// </summary>
    public static string Field(string where, string name) => where.Length == 0 ? name : $"{where}.{name}";

    private static string Describe(string where) => where.Length == 0 ? "the file" : where;

    private static string KindName(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => "a true/false value",
        _ => "null",
    };
}
