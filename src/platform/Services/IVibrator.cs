namespace Pellix.Platform;

/// <summary>A vibration device.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Pattern: a wait, then alternating pulse and pause durations in ms; repeat -1 plays it once.</summary>
    void Vibrate(long[] pattern, int repeat);
}
