using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Short haptic feedback through an engine's vibrator (on the desktop, a brief shake of the view).
/// The player's switch <see cref="Enable"/> lasts for the running process only.</summary>
public static class Vibration
{
    /// <summary>The player's vibration switch; on at every launch.</summary>
    public static bool Enable { get; set; } = true;

    /// <summary>A vibration device is present (the platform always supplies one, real or stand-in).</summary>
    public static bool IsAndroid(Engine engine) => engine.Vibrator is not null;

    /// <summary>Vibrating is allowed now: a device exists and the player left vibration on.</summary>
    public static bool HasVibrator(Engine engine) => IsAndroid(engine) && Enable;

    public static void Vibrate(Engine engine, long milliseconds)
    {
        if (!HasVibrator(engine)) return;
        engine.Vibrator.Vibrate(milliseconds);
    }

    /// <summary>A wait, then alternating pulse and pause durations in ms; <paramref name="repeat"/> -1 plays once.</summary>
    public static void Vibrate(Engine engine, long[] pattern, int repeat)
    {
        if (!HasVibrator(engine)) return;
        engine.Vibrator.Vibrate(pattern, repeat);
    }
}
