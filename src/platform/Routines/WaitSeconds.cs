namespace Pellix.Platform;

/// <summary>Yielded from a routine: resume after this many seconds of scaled time. Safe to reuse.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume after this many real seconds, whatever the time scale. Safe to reuse.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
