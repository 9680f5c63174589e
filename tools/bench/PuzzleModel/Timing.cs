using System.Diagnostics;

namespace Pellix.Bench;

/// <summary>Stopwatch arithmetic for the model's benchmarks.</summary>
internal static class Timing
{
    public static double Microseconds(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

    /// <summary>The value below which <paramref name="fraction"/> of <paramref name="values"/> lie.</summary>
    public static double Percentile(IReadOnlyList<double> values, double fraction)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
