namespace Pellix.Platform;

/// <summary>An RGBA colour of four floats in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>From a 0xRRGGBB value.</summary>
    public static Color FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Blends from <paramref name="a"/> (t = 0) to <paramref name="b"/> (t = 1), giving each end exactly.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(Blend(a.R, b.R, t), Blend(a.G, b.G, t), Blend(a.B, b.B, t), Blend(a.A, b.A, t));

    // a + (b - a) * t can miss b by a rounding step at t = 1; this form cannot.
    private static float Blend(float a, float b, float t) => a * (1f - t) + b * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Mixes toward white by <paramref name="amount"/>.</summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>Mixes toward black by <paramref name="amount"/>.</summary>
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
