namespace Pellix.Platform;

/// <summary>The engine clock. The host pushes real frame time in through <see cref="Engine.Step"/>; nothing reads a wall clock.</summary>
public sealed class GameTime
{
    private float m_fixedAccumulator;

    /// <summary>Scaled seconds of this frame: real time, capped at <see cref="MaximumDeltaTime"/>, times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, uncapped and unscaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double UnscaledTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A long stall (a dragged window, a debugger) does not fast-forward scaled time past this.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames per second the game asks for; the host honours it, -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public long FrameCount { get; private set; }

    internal void Advance(float realSeconds)
    {
        if (realSeconds < 0 || float.IsNaN(realSeconds)) realSeconds = 0;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = MathF.Min(realSeconds, MaximumDeltaTime) * TimeScale;
        Time += DeltaTime;
        UnscaledTime += realSeconds;
        FrameCount++;
        m_fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulated scaled time, if enough has gathered.</summary>
    internal bool TryTakeFixedStep()
    {
        if (FixedDeltaTime <= 0 || m_fixedAccumulator < FixedDeltaTime) return false;
        m_fixedAccumulator -= FixedDeltaTime;
        return true;
    }

    internal void DropFixedBacklog() => m_fixedAccumulator = 0;
}
