namespace Pellix.Desktop;

internal static class FontFiles
{
    /// <summary>True for a file raylib can load as a font: .ttf and .otf only (no collections, no bitmap fonts).</summary>
    public static bool IsLoadable(string path) =>
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
        && File.Exists(path);
}
