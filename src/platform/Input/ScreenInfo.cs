namespace Pellix.Platform;

/// <summary>The window's drawable size in pixels, set by the host.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

    /// <summary>The monitor's content scale, set by the host: 1 on a 96 dpi screen, 2 at 200 %. Text and hit areas
    /// keep their logical size by it: the window has this many pixels for each logical one.</summary>
    public float ContentScale { get; set; } = 1f;

    /// <summary>Whether the game wants the window to fill its monitor; the host applies it, and sets it when the
    /// player toggles fullscreen with the window's own keys.</summary>
    public bool Fullscreen { get; set; }

    /// <summary>Raised after the size changed.</summary>
    public event Action? Resized;

    public void SetSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
