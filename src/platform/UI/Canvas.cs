namespace Pellix.Platform;

/// <summary>Root of a UI tree. Lays its elements out in canvas units: the reference size scaled to fit the window,
/// so a 540 × 960 layout stays whole on any window shape and the spare room goes to the longer side.</summary>
public sealed class Canvas : Component
{
    public float ReferenceWidth { get; set; } = 540f;
    public float ReferenceHeight { get; set; } = 960f;

    /// <summary>The scale never drops below this (in logical pixels, times the screen's content scale), so text stays
    /// readable on a window much wider than tall or much shorter than the reference; the layout then has less room in
    /// canvas units and must fit it by its anchors.</summary>
    public float MinimumScale { get; set; }

    /// <summary>Canvases with higher orders are drawn later and take taps first. Below 0 the canvas is a backdrop:
    /// drawn behind the world, and it takes only the taps that no collider took.</summary>
    public int SortOrder { get; set; }

    public bool IsBackdrop => SortOrder < 0;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var screen = Engine.Screen;
            var minimum = MathF.Max(0.01f, MinimumScale * screen.ContentScale);
            return MathF.Max(minimum, MathF.Min(screen.Width / ReferenceWidth, screen.Height / ReferenceHeight));
        }
    }

    /// <summary>The whole window in canvas units.</summary>
    public RectF Rect => new(0, 0, Engine.Screen.Width / Scale, Engine.Screen.Height / Scale);
}
