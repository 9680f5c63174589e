namespace Pellix.Tavrosk.LevelSystem;

/// <summary>Where a value stands in a JSON file, such as "m_Rows[2].m_Cells[5].m_Type"; spelled out only when a
/// problem there is reported, since a level's every cell has a path and most files have no problem at all.</summary>
internal readonly struct JsonPath
{
    // The path up to the last array entry, that entry's index (−1 for none) and a field of it (null for none).
    private readonly string m_prefix;
    private readonly int m_index;
    private readonly string? m_field;

    private JsonPath(string prefix, int index, string? field)
    {
        m_prefix = prefix;
        m_index = index;
        m_field = field;
    }

    /// <summary>The whole file.</summary>
    public static JsonPath Root => new("", -1, null);

    public bool IsRoot => m_prefix.Length == 0 && m_index < 0;

    public JsonPath Field(string name) => m_field is null && m_index >= 0
        ? new JsonPath(m_prefix, m_index, name)
        : new JsonPath(IsRoot ? name : $"{this}.{name}", -1, null);

    /// <summary>Entry <paramref name="index"/> of the array at <paramref name="array"/>, its path spelled out.</summary>
    public static JsonPath Entry(string array, int index) => new(array, index, null);

    public override string ToString() =>
        m_index < 0 ? m_prefix : m_field is null ? $"{m_prefix}[{m_index}]" : $"{m_prefix}[{m_index}].{m_field}";
}
