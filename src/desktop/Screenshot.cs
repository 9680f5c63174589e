using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Saves what has been drawn so far this frame as a PNG file at exactly the path given.</summary>
internal static unsafe class Screenshot
{
    /// <exception cref="IOException">The image could not be encoded or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The path may not be written.</exception>
    public static void Save(string path)
    {
        // Shapes wait in raylib's batch until the frame ends; flush them so the read-back sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        // The window's own pixels: raylib's screen capture would scale its size by the monitor's content scale again.
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        try
        {
            var size = 0;
            byte* png;
            fixed (byte* fileType = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            if (png is null || size <= 0) throw new IOException("the frame could not be encoded as PNG");
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            }
            finally { Raylib.MemFree(png); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
