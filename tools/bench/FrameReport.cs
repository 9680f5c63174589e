/*
 * Holds one case's measurements, judges them against its target and formats them for the console.
 */
using System.Globalization;

namespace Pellix.Bench;

/// <summary>What one case measured, and whether it meets the engine's frame budget.</summary>
internal sealed record FrameReport(
    string CaseName,
    int Frames,
    double MeanMicroseconds,
    double P99Microseconds,
    double BytesPerFrame,
    int Gen0Collections,
    double MeanTargetMicroseconds,
    string? StoppedWork)
{
    /// <summary>
    /// The allocation limit is exact: one allocation in the whole run makes the average non-zero
    /// and misses the target. The 99th percentile is reported but not judged.
    /// </summary>
    public bool MeetsTarget => StoppedWork is null && MeanMicroseconds < MeanTargetMicroseconds && BytesPerFrame == 0;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"""
        {CaseName}: {Frames} frames of 1/60 s
          mean      {MeanMicroseconds,10:F2} µs/frame
          p99       {P99Microseconds,10:F2} µs/frame
          allocated {BytesPerFrame,10:F2} B/frame ({Gen0Collections} gen-0 collections)
          {(StoppedWork is null ? "" : $"scene stopped working: {StoppedWork}\n  ")}target: mean < {MeanTargetMicroseconds} µs and 0 B/frame: {(MeetsTarget ? "met" : "MISSED")}
        """);
}
