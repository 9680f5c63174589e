using System.Diagnostics;

namespace Pellix.Desktop;

/// <summary>Measures the real time between frames for <see cref="Pellix.Platform.Engine.Step"/>.</summary>
/// <remarks>A wait for input is handed over whole: the level's play time is real time. The engine caps the scaled
/// time of one frame, and a tween or routine started by the waking tap counts from that frame on, so nothing jumps.</remarks>
internal sealed class FrameClock
{
    private long m_last = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the previous call.</summary>
    public float Tick()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(m_last, now).TotalSeconds;
        m_last = now;
        return seconds;
    }
}
