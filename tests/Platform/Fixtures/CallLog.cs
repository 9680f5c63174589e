namespace Pellix.Tests.Platform;

/// <summary>The calls made on probes during one test, in order, as "Object.Call".</summary>
public sealed class CallLog
{
    private readonly List<string> m_entries = new();

    public IReadOnlyList<string> Entries => m_entries;

    public void Add(string entry) => m_entries.Add(entry);

    public void Clear() => m_entries.Clear();

    /// <summary>The entries of one object, without its name.</summary>
    public IEnumerable<string> Of(string objectName) =>
        m_entries.Where(e => e.StartsWith(objectName + ".", StringComparison.Ordinal)).Select(e => e[(objectName.Length + 1)..]);
}
