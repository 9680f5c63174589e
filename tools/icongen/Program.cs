using Pellix.IconGen;

// Draws the game's icon at the sizes desktops look for and writes them as SIZE.png into one folder, with the sizes
// Windows shows an .exe at gathered into tavrosk.ico. The drawing has no randomness, so re-running gives identical files.
string folder = args.Length > 0 ? args[0] : Path.Combine("assets", "icons");
Directory.CreateDirectory(folder);
int[] sizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];
int[] windowsSizes = [16, 24, 32, 48, 64, 128, 256];
foreach (var size in sizes)
{
    var path = Path.Combine(folder, $"{size}.png");
    PngFile.Write(path, size, size, IconArt.Render(size));
    Console.WriteLine($"{path}: {size} x {size}");
}
var icon = Path.Combine(folder, "tavrosk.ico");
IcoFile.Write(icon, [.. windowsSizes.Select(size => (size, File.ReadAllBytes(Path.Combine(folder, $"{size}.png"))))]);
Console.WriteLine($"{icon}: {string.Join(", ", windowsSizes)}");
