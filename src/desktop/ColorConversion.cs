using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>The engine's float colours as raylib's bytes; tints above 1 (a hovered button) clamp to white.</summary>
internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
