using Pellix.Platform;
using Pellix.Tavrosk;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Gives the window the game's icon (drawn by tools/icongen) in the sizes a desktop shows it at; the
/// window manager picks the one that fits its title bar, task switcher or dock.</summary>
internal static unsafe class WindowIcon
{
    private static readonly int[] s_sizes = [16, 32, 48, 64, 128];

    public static void Set()
    {
        var folder = Path.Combine(GameAssets.Folder, "icons");
        var images = new List<Image>();
        foreach (var size in s_sizes)
        {
            var path = Path.Combine(folder, $"{size}.png");
            if (!File.Exists(path)) continue;
            var image = Raylib.LoadImage(path);
            if (image.Width == size && image.Height == size) images.Add(image);
            else Raylib.UnloadImage(image);
        }
        if (images.Count == 0)
        {
            Log.Warning($"No window icon found in '{folder}'; the window keeps the desktop's default.");
            return;
        }
        var array = images.ToArray();
        // The window system keeps its own copy of the pixels.
        fixed (Image* first = array) Raylib.SetWindowIcons(first, array.Length);
        foreach (var image in array) Raylib.UnloadImage(image);
    }
}
