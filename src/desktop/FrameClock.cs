using System.Diagnostics;

namespace Pellix.Desktop;

/// <summary>Measures the real time between frames for <see cref="Pellix.Platform.Engine.Step"/>.</summary>
internal sealed class FrameClock
{
    private long m_last = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the previous call. After the host slept waiting for input, the wait is not handed to
    /// the game as one long frame: nothing moved during it, and a turn started by the waking tap would otherwise
    /// take its first step with the whole wait and jump to its end.</summary>
    public float Tick(bool afterIdleWait, int targetFrameRate)
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(m_last, now).TotalSeconds;
        m_last = now;
        return afterIdleWait ? MathF.Min(seconds, 1f / targetFrameRate) : seconds;
    }
}
