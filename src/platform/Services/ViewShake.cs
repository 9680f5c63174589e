using System.Numerics;

namespace Pellix.Platform;

/// <summary>A brief shake of the whole view, made of pulses on the real-time clock; the desktop's stand-in for vibration.</summary>
public sealed class ViewShake
{
    private readonly GameTime m_time;
    private readonly List<(double Start, double End)> m_pulses = new();

    internal ViewShake(GameTime time) => m_time = time;

    /// <summary>Largest offset in pixels.</summary>
    public float Amplitude { get; set; } = 4f;

    public bool IsShaking => m_pulses.Count > 0;

    /// <summary>False for a player who asked for reduced motion: pulses are then ignored and the view stays still.</summary>
    internal bool Enabled { get; set; } = true;

    /// <summary>Queues a pulse that starts <paramref name="delayMs"/> from now and lasts <paramref name="durationMs"/>.</summary>
    public void Pulse(long delayMs, long durationMs)
    {
        if (!Enabled) return;
        var start = m_time.UnscaledTime + delayMs / 1000.0;
        m_pulses.Add((start, start + Math.Max(0, durationMs) / 1000.0));
    }

    /// <summary>The current offset of the view in pixels; zero between pulses.</summary>
    public Vector2 Offset
    {
        get
        {
            var now = m_time.UnscaledTime;
            foreach (var (start, end) in m_pulses)
            {
                if (now < start || now > end) continue;
                var phase = (float)((now - start) * 90.0);
                return new Vector2(MathF.Sin(phase * 2.3f), MathF.Cos(phase * 3.1f)) * Amplitude;
            }
            return Vector2.Zero;
        }
    }

    internal void Update()
    {
        // A plain loop: a RemoveAll predicate reading the clock would allocate a delegate every frame.
        var now = m_time.UnscaledTime;
        for (var i = m_pulses.Count - 1; i >= 0; i--)
            if (m_pulses[i].End < now) m_pulses.RemoveAt(i);
    }
}
