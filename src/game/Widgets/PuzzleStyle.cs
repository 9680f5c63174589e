using Pellix.Platform;

namespace Pellix.Tavrosk.Widgets;

/// <summary>The look of the puzzle screen: colours and text sizes, in canvas units of the 540 × 960 layout.</summary>
internal static class PuzzleStyle
{
    public static readonly Color Ink = Color.FromHex(0x173042);
    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.FromHex(0xD7ECF5);
    public static readonly Color TextShadow = Color.FromHex(0x04111B, 0.45f);

    public static readonly Color Card = Color.FromHex(0x08192A, 0.5f);
    // Opaque: the speed-up button hides behind it.
    public static readonly Color Dock = Color.FromHex(0x0C2132);
    public static readonly Color CardEdge = Color.FromHex(0xFFFFFF, 0.14f);
    public static readonly Color RoundButton = Color.FromHex(0x1C4A66);
    public static readonly Color RoundButtonEdge = Color.FromHex(0x5FA7C8, 0.55f);

    public static readonly Color Accent = Color.FromHex(0xFFB84D);
    public static readonly Color AccentEdge = Color.FromHex(0xC27D1E);
    public static readonly Color Secondary = Color.FromHex(0x3FB6D9);
    public static readonly Color SecondaryEdge = Color.FromHex(0x20799A);
    public static readonly Color PriceTag = Color.FromHex(0xFFF3DC);

    public static readonly Color Dim = Color.FromHex(0x030B12, 0.62f);
    public static readonly Color Panel = Color.FromHex(0x133049);
    public static readonly Color PanelEdge = Color.FromHex(0x4C8DB0, 0.7f);

    public static readonly Color ToggleOn = Color.White;
    // Opaque, so the strokes of an icon do not show their overlaps when it is dimmed.
    public static readonly Color ToggleOff = Color.FromHex(0x7394A8);

    public const float TitleSize = 34f;
    public const float NumberSize = 34f;
    public const float CaptionSize = 18f;
    public const float ButtonTextSize = 28f;

    /// <summary>The smallest text is 18 units; the canvas never scales below 12 pixels for it.</summary>
    public const float MinimumScale = 12f / 18f;

    /// <summary>Gap between the window's edge and the bars.</summary>
    public const float Margin = 20f;
}
