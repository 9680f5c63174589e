using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Passes the first gamepad's buttons and its left stick to the engine. The stick acts as the d-pad: a push
/// past the middle presses that way, and held there it presses again, as a held arrow key repeats.</summary>
internal sealed class PadReader
{
    private const int Pad = 0;
    private const float StickThreshold = 0.5f;
    private const double RepeatDelaySeconds = 0.4;
    private const double RepeatIntervalSeconds = 0.12;

    private static readonly (GamepadButton Raylib, PadButton Engine)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadButton.Up), (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left), (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.RightFaceDown, PadButton.A), (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X), (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.MiddleRight, PadButton.Start),
    ];

    private PadButton? m_stick;
    private double m_nextRepeat;

    /// <summary>True while a pad is plugged in: its input is polled, so the host must not sleep until a window event.</summary>
    public static bool IsConnected => Raylib.IsGamepadAvailable(Pad);

    /// <summary>Reports the pad's presses and releases since the last poll; true when there were any.</summary>
    public bool Read(InputState input)
    {
        if (!IsConnected) return false;
        var any = false;
        foreach (var (raylibButton, button) in Buttons)
        {
            if (Raylib.IsGamepadButtonPressed(Pad, raylibButton)) { input.PadDown(button); any = true; }
            if (Raylib.IsGamepadButtonReleased(Pad, raylibButton)) { input.PadUp(button); any = true; }
        }
        return ReadStick(input, Raylib.GetTime()) || any;
    }

    private bool ReadStick(InputState input, double now)
    {
        var direction = StickDirection(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        if (direction != m_stick)
        {
            if (m_stick is { } released) input.PadUp(released);
            if (direction is { } pressed) input.PadDown(pressed);
            m_stick = direction;
            m_nextRepeat = now + RepeatDelaySeconds;
            return true;
        }
        if (direction is not { } held || now < m_nextRepeat) return false;
        input.PadDown(held);
        m_nextRepeat = now + RepeatIntervalSeconds;
        return true;
    }

    /// <summary>The way the stick is pushed past the threshold, along its stronger axis (y grows downwards).</summary>
    private static PadButton? StickDirection(float x, float y)
    {
        if (MathF.Abs(x) >= MathF.Abs(y))
            return x > StickThreshold ? PadButton.Right : x < -StickThreshold ? PadButton.Left : null;
        return y > StickThreshold ? PadButton.Down : y < -StickThreshold ? PadButton.Up : null;
    }
}
