using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Packs a font's glyph bitmaps into one atlas image no larger than they need: rows of glyphs of like
/// height, the atlas as tall as its rows. raylib's own packing gives every glyph a row of the font's full size and
/// rounds the atlas up to a square of a power of two, nearly doubling what the texture holds.</summary>
internal static unsafe class GlyphAtlas
{
    /// <summary>The atlas (gray-and-alpha, as raylib makes a font's) and in <paramref name="recs"/> each glyph's place in it, both allocated by
    /// raylib so that unloading the image and the font frees them; every glyph keeps <paramref name="padding"/>
    /// empty pixels on each side.</summary>
    public static Image Pack(GlyphInfo* glyphs, int count, int padding, out Rectangle* recs)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ToArray();
        var width = AtlasWidth(glyphs, count, padding);
        recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var image = glyphs[i].Image;
            var slotWidth = image.Width + 2 * padding;
            if (x + slotWidth > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            recs[i] = new Rectangle(x + padding, y + padding, image.Width, image.Height);
            x += slotWidth;
            rowHeight = Math.Max(rowHeight, image.Height + 2 * padding);
        }
        var height = y + rowHeight;
        return Draw(glyphs, count, recs, width, height);
    }

    // A power of two about as wide as the glyphs' area is square, and never narrower than the widest glyph.
    private static int AtlasWidth(GlyphInfo* glyphs, int count, int padding)
    {
        long area = 0;
        var widest = 0;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            area += (long)(image.Width + 2 * padding) * (image.Height + 2 * padding);
            widest = Math.Max(widest, image.Width + 2 * padding);
        }
        var width = 1;
        while ((long)width * width < area) width *= 2;
        return Math.Max(width, widest);
    }

    // White everywhere, the glyphs' coverage as alpha: filtered edges then blend towards the text's own colour.
    private static Image Draw(GlyphInfo* glyphs, int count, Rectangle* recs, int width, int height)
    {
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        var atlas = new Span<byte>(pixels, width * height * 2);
        for (var p = 0; p < atlas.Length; p += 2) atlas[p] = 255;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var coverage = (byte*)image.Data;
            int left = (int)recs[i].X, top = (int)recs[i].Y;
            for (var row = 0; row < image.Height; row++)
            for (var column = 0; column < image.Width; column++)
                atlas[((top + row) * width + left + column) * 2 + 1] = coverage[row * image.Width + column];
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }
}
