using System.Diagnostics;

namespace Pellix.Bench;

/// <summary>Steps a case's engine at 60 frames per second of game time and measures each frame's wall time and
/// the bytes it allocates once warmed up; what the case does between frames is not measured.</summary>
internal static class FrameBenchmark
{
    public const float FrameSeconds = 1 / 60f;
    private const int MeasuredFrames = 10_000;
    private const int MinimumWarmUpFrames = 2_000;

    // Long enough for the runtime to finish compiling the frame loop at full optimisation.
    private static readonly TimeSpan MinimumWarmUp = TimeSpan.FromSeconds(1);

    public static FrameReport Run(IBenchCase benchCase)
    {
        var engine = benchCase.CreateEngine();
        var warmUp = Stopwatch.StartNew();
        for (var frame = 0; frame < MinimumWarmUpFrames || warmUp.Elapsed < MinimumWarmUp; frame++)
        {
            benchCase.BeforeFrame(engine);
            engine.Step(FrameSeconds);
        }

        var ticks = new long[MeasuredFrames];
        var collections = GC.CollectionCount(0);
        var allocated = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            benchCase.BeforeFrame(engine);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            engine.Step(FrameSeconds);
            ticks[frame] = Stopwatch.GetTimestamp() - start;
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }
        collections = GC.CollectionCount(0) - collections;

        return new FrameReport(
            benchCase.Name,
            MeasuredFrames,
            MeanMicroseconds(ticks),
            PercentileMicroseconds(ticks, 0.99),
            (double)allocated / MeasuredFrames,
            collections,
            benchCase.MeanTargetMicroseconds,
            benchCase.CheckStillRunning(engine));
    }

    private static double MeanMicroseconds(long[] ticks) => ticks.Average() * 1e6 / Stopwatch.Frequency;

    private static double PercentileMicroseconds(long[] ticks, double fraction)
    {
        var sorted = ticks.Order().ToArray();
        var index = Math.Min(sorted.Length - 1, (int)Math.Ceiling(fraction * sorted.Length) - 1);
        return sorted[index] * 1e6 / Stopwatch.Frequency;
    }
}
