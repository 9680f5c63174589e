using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>A font file's glyphs drawn and packed into one atlas image: what loading a font does before the texture.
/// It needs no window, so the host has it done while the window opens.</summary>
internal sealed unsafe class FontGlyphs
{
    // As raylib pads a font's glyphs itself, so that filtered edges take nothing from a neighbour in the atlas.
    private const int Padding = 4;

    private readonly int m_size;
    private readonly int m_count;
    private readonly GlyphInfo* m_glyphs;
    private readonly Rectangle* m_recs;
    private readonly Image m_atlas;

    private FontGlyphs(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        m_size = size;
        m_count = count;
        m_glyphs = glyphs;
        m_recs = recs;
        m_atlas = atlas;
    }

    /// <summary>The <paramref name="codepoints"/> of the font file at <paramref name="path"/>, <paramref name="size"/>
    /// pixels high; null when the file cannot be read or holds no font.</summary>
    public static FontGlyphs? Draw(string path, int size, int[] codepoints)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { return null; }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        var atlas = GlyphAtlas.Pack(glyphs, codepoints.Length, Padding, out var recs);
        // Text is drawn from the atlas alone: the glyphs' own bitmaps would only take memory.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.MemFree(glyphs[i].Image.Data);
            glyphs[i].Image.Data = null;
        }
        return new FontGlyphs(size, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>The font, its atlas made a texture: on the window's thread, once. The glyphs then belong to the font
    /// (<see cref="Raylib.UnloadFont"/> frees them).</summary>
    public Font ToFont()
    {
        var texture = Raylib.LoadTextureFromImage(m_atlas);
        Raylib.UnloadImage(m_atlas);
        return new Font { BaseSize = m_size, GlyphCount = m_count, GlyphPadding = Padding, Texture = texture, Recs = m_recs, Glyphs = m_glyphs };
    }
}
