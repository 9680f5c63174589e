namespace Pellix.Platform;

/// <summary>One analytics event read back from a JSON-lines file; values are int, float or string.</summary>
/// <remarks>Two records are equal when their names and parameters (keys and values) are equal.</remarks>
public sealed record AnalyticsRecord(string EventName, IReadOnlyDictionary<string, object> Parameters)
{
    public bool Equals(AnalyticsRecord? other)
    {
        if (other is null) return false;
        if (ReferenceEquals(this, other)) return true;
        if (EventName != other.EventName || Parameters.Count != other.Parameters.Count) return false;
        foreach (var (key, value) in Parameters)
        {
            if (!other.Parameters.TryGetValue(key, out var otherValue) || !Equals(value, otherValue)) return false;
        }
        return true;
    }

    // Order-independent, like Equals, so it only uses what every equal record shares.
    public override int GetHashCode() => HashCode.Combine(EventName, Parameters.Count);

    public override string ToString() =>
        $"{EventName} {{ {string.Join(", ", Parameters.Select(p => $"{p.Key} = {p.Value} ({p.Value.GetType().Name})"))} }}";
}
