using System.Numerics;
using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The font all text is drawn with: a system font loaded large and filtered, so it stays smooth at any
/// size and under any transform; raylib's small built-in font when the system has none.</summary>
/// <remarks>Glyphs are drawn one by one with the same advances that <see cref="Measure"/> adds up, so measured and
/// drawn widths agree and no text is copied or converted per frame.</remarks>
internal sealed unsafe class TextFont : IDisposable
{
    private const int LoadSize = 64;
    private const int CachedCodepoints = 256;

    // Latin-1 and the typographic punctuation game texts use (dashes, quotes, bullet, ellipsis, euro).
    private static readonly int[] Codepoints =
    [
        .. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
    ];

    private readonly Font m_font;
    private readonly bool m_ownsFont;
    private readonly float m_spacing;
    private readonly float[] m_advances = new float[CachedCodepoints];

    private TextFont(Font font, bool ownsFont)
    {
        m_font = font;
        m_ownsFont = ownsFont;
        // The built-in font is tiny and needs raylib's usual gap of a tenth of its size between letters.
        m_spacing = ownsFont ? 0f : 0.1f;
        for (var codepoint = 0; codepoint < CachedCodepoints; codepoint++) m_advances[codepoint] = LookUpAdvance(codepoint);
    }

    /// <summary>Draws the glyphs of the font file at <paramref name="path"/>: all of loading it that needs no window,
    /// so it may run on another thread while the window opens.</summary>
    public static (string? Path, FontGlyphs? Glyphs) Prepare(string? path) =>
        (path, path is null ? null : FontGlyphs.Draw(path, LoadSize, Codepoints));

    /// <summary>The font <see cref="Prepare"/> found and drew; falls back to raylib's built-in font with one warning
    /// when there was none or it could not be loaded.</summary>
    public static TextFont Load((string? Path, FontGlyphs? Glyphs) prepared)
    {
        if (prepared.Path is not null)
        {
            var font = prepared.Glyphs?.ToFont();
            if (font is { } loaded && Raylib.IsFontValid(loaded))
            {
                Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
                Log.Info($"Text font: '{prepared.Path}'.");
                return new TextFont(loaded, ownsFont: true);
            }
            if (font is { } invalid) Raylib.UnloadFont(invalid);
            Log.Warning($"The font '{prepared.Path}' could not be loaded; text uses the built-in font.");
        }
        else Log.Warning("No sans-serif font found on this system; text uses the built-in font.");
        return new TextFont(Raylib.GetFontDefault(), ownsFont: false);
    }

    /// <summary>Width and height of one line of text drawn <paramref name="size"/> units tall.</summary>
    public Vector2 Measure(string text, float size)
    {
        var units = 0f;
        var glyphs = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            units += Advance(rune.Value);
            glyphs++;
        }
        if (glyphs == 0) return new Vector2(0f, size);
        return new Vector2(units * size / m_font.BaseSize + (glyphs - 1) * m_spacing * size, size);
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color)
    {
        var scale = size / m_font.BaseSize;
        var x = position.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint != ' ' && codepoint != '\t') Raylib.DrawTextCodepoint(m_font, codepoint, new Vector2(x, position.Y), size, color);
            x += Advance(codepoint) * scale + m_spacing * size;
        }
    }

    public void Dispose()
    {
        if (m_ownsFont) Raylib.UnloadFont(m_font);
    }

    private float Advance(int codepoint) => codepoint < CachedCodepoints ? m_advances[codepoint] : LookUpAdvance(codepoint);

    // As raylib measures: the glyph's advance, or its box width and offset when the font gives no advance.
    private float LookUpAdvance(int codepoint)
    {
        var index = Raylib.GetGlyphIndex(m_font, codepoint);
        var glyph = m_font.Glyphs[index];
        return glyph.AdvanceX > 0 ? glyph.AdvanceX : m_font.Recs[index].Width + glyph.OffsetX;
    }
}
