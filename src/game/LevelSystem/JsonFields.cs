using System.Text.Json;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Typed reads of JSON fields that fail with a readable problem naming the field's path.</summary>
internal static class JsonFields
{
    public static JsonElement Required(JsonElement record, string name, JsonPath where)
    {
        if (record.ValueKind != JsonValueKind.Object)
            throw new FormatProblem($"{Describe(where)} is {KindName(record)}, expected an object");
        if (!record.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
            throw new FormatProblem($"{Describe(where)} has no {name}");
        return value;
    }

    public static int Int(JsonElement value, JsonPath where)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            throw new FormatProblem($"{where} is {KindName(value)}, expected a whole number");
        return number;
    }

    public static string String(JsonElement value, JsonPath where)
    {
        if (value.ValueKind != JsonValueKind.String)
            throw new FormatProblem($"{where} is {KindName(value)}, expected a text");
        return value.GetString()!;
    }

    /// <summary>The whole number in field <paramref name="name"/> of <paramref name="record"/>, which must be there.</summary>
    public static int RequiredInt(JsonElement record, string name, JsonPath where) =>
        Int(Required(record, name, where), where.Field(name));

    /// <summary>The required array field <paramref name="name"/> of <paramref name="record"/>, of at most
    /// <paramref name="maxLength"/> entries, each read by <paramref name="parseItem"/> with its own path.</summary>
    public static T[] Array<T>(JsonElement record, string name, JsonPath where, int maxLength, Func<JsonElement, JsonPath, T> parseItem)
    {
        var value = Required(record, name, where);
        var arrayWhere = where.Field(name);
        if (value.ValueKind != JsonValueKind.Array)
            throw new FormatProblem($"{arrayWhere} is {KindName(value)}, expected an array");
        var length = value.GetArrayLength();
        if (length > maxLength)
            throw new FormatProblem($"{arrayWhere} has {length} entries, more than the {maxLength} allowed");
        var items = new T[length];
        // Spelled out once for all entries; an entry's own path stays unwritten unless it has a problem.
        var entryPrefix = arrayWhere.ToString();
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            items[index] = parseItem(item, JsonPath.Entry(entryPrefix, index));
            index++;
        }
        return items;
    }

    private static string Describe(JsonPath where) => where.IsRoot ? "the file" : where.ToString();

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
