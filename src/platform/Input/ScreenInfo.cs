namespace Pellix.Platform;

/// <summary>The window's drawable size in pixels, set by the host.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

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
