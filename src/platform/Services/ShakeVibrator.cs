namespace Pellix.Platform;

/// <summary>Vibration on a desktop: each pulse shakes the view briefly.</summary>
public sealed class ShakeVibrator(ViewShake shake) : IVibrator
{
    public void Vibrate(long milliseconds) => shake.Pulse(0, milliseconds);

    public void Vibrate(long[] pattern, int repeat)
    {
        // Entries alternate wait, pulse, wait, pulse…; a repeating pattern is played once, as a desktop cannot buzz forever.
        long at = 0;
        for (var i = 0; i < pattern.Length; i++)
        {
            if (i % 2 == 1) shake.Pulse(at, pattern[i]);
            at += Math.Max(0, pattern[i]);
        }
    }
}
