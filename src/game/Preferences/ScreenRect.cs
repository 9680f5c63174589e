namespace Pellix.Tavrosk.Preferences;

/// <summary>A rectangle on the desktop, in the window system's pixels: a window or a monitor.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The area this rectangle shares with <paramref name="other"/>, 0 when they do not meet.</summary>
    public long OverlapArea(ScreenRect other)
    {
        long width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        long height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width <= 0 || height <= 0 ? 0 : width * height;
    }
}
