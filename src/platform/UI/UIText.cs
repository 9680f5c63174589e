using System.Numerics;

namespace Pellix.Platform;

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Text inside its rectangle: lines split at '\n' and wrapped at word breaks to the rectangle's width.</summary>
public sealed class UIText : UIElement
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>A soft shadow under the glyphs keeps light text readable on light backgrounds.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>A rounded panel filling the rectangle behind the text, fading with the text's own alpha; clear by
    /// default. It lets a message stand over whatever lies under it.</summary>
    public Color BackingColor { get; set; } = Color.Clear;

    public float BackingRadius { get; set; }

    /// <summary>When set, lines break only at '\n', and text wider than the rectangle is drawn smaller to fit it.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>With <see cref="ShrinkToFit"/>: lines break at spaces too, into as many as the rectangle's height holds,
    /// so a title in a narrow box is drawn on two lines rather than in a much smaller size on one.</summary>
    public bool WrapBeforeShrinking { get; set; }

    // Wrapping builds strings; it is done again only when what it depends on changes, not on every drawn frame.
    private List<string> m_lines = [];
    private (string Text, float FontSize, float Width, float Height, IDraw? Draw) m_wrappedFor;

    // The shrunk size depends on the same things as the lines, so it is measured once for them.
    private float? m_fittedSize;

    public override void DrawUI(IDraw draw)
    {
        if (Text.Length == 0 || Color.A <= 0) return;
        var rect = Rect;
        if (BackingColor.A > 0) draw.FillRoundedRect(rect, BackingRadius, BackingColor.WithAlpha(BackingColor.A * Color.A));
        var wrapFor = (Text, FontSize, rect.Width, rect.Height, (IDraw?)draw);
        if (wrapFor != m_wrappedFor)
        {
            m_lines = ShrinkToFit ? [.. Text.Split('\n')] : Wrap(draw, Text, FontSize, rect.Width);
            m_wrappedFor = wrapFor;
            m_fittedSize = null;
            if (ShrinkToFit && WrapBeforeShrinking) (m_lines, m_fittedSize) = WrappedFit(draw, rect, m_lines);
        }
        var lines = m_lines;
        var fontSize = ShrinkToFit ? m_fittedSize ??= FittedSize(draw, lines, rect.Width) : FontSize;
        var lineHeight = fontSize * LineSpacing;
        var totalHeight = lineHeight * (lines.Count - 1) + fontSize;
        var y = VerticalAlign switch
        {
            VerticalAlign.Top => rect.Y,
            VerticalAlign.Bottom => rect.Bottom - totalHeight,
            _ => rect.Y + (rect.Height - totalHeight) / 2f,
        };
        foreach (var line in lines)
        {
            var width = draw.MeasureText(line, fontSize).X;
            var x = Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.Right - width,
                _ => rect.X + (rect.Width - width) / 2f,
            };
            if (ShadowColor.A > 0) draw.Text(line, new Vector2(x, y + fontSize * 0.06f), fontSize, ShadowColor.WithAlpha(ShadowColor.A * Color.A));
            draw.Text(line, new Vector2(x, y), fontSize, Color);
            y += lineHeight;
        }
    }

    /// <summary>The font size at which the widest line fits <paramref name="width"/>, never above <see cref="FontSize"/>.</summary>
    private float FittedSize(IDraw draw, List<string> lines, float width)
    {
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, draw.MeasureText(line, FontSize).X);
        return widest > width && widest > 0f ? FontSize * width / widest : FontSize;
    }

    /// <summary>The lines and size to draw: the text broken at its spaces at the largest size, from
    /// <see cref="FontSize"/> down, that fits the rectangle's width and height, unless one line fits at nearly as
    /// large a size.</summary>
    private (List<string> Lines, float Size) WrappedFit(IDraw draw, RectF rect, List<string> unbroken)
    {
        const float Step = 0.95f;
        const float OneLineShare = 0.75f;
        var oneLine = FittedSize(draw, unbroken, rect.Width);
        for (var size = FontSize; size >= FontSize * 0.3f; size *= Step)
        {
            if (oneLine >= size * OneLineShare) break;
            var lines = Wrap(draw, Text, size, rect.Width, cutWords: false);
            var height = size * LineSpacing * (lines.Count - 1) + size;
            if (height <= rect.Height && Fits(draw, lines, size, rect.Width)) return (Balanced(draw, size, rect.Width, lines.Count), size);
        }
        return (unbroken, oneLine);
    }

    /// <summary>The text in <paramref name="count"/> lines of as even a width as word breaks allow ("Level 150" over
    /// "of 159" rather than "Level 150 of" over "159"): wrapped to the narrowest width that still takes that many.</summary>
    private List<string> Balanced(IDraw draw, float size, float width, int count)
    {
        var (narrow, wide) = (0f, width);
        for (var step = 0; step < 12; step++)
        {
            var middle = (narrow + wide) / 2f;
            var lines = Wrap(draw, Text, size, middle, cutWords: false);
            if (lines.Count <= count && Fits(draw, lines, size, middle)) wide = middle;
            else narrow = middle;
        }
        return Wrap(draw, Text, size, wide, cutWords: false);
    }

    private static bool Fits(IDraw draw, List<string> lines, float size, float width) =>
        lines.All(line => draw.MeasureText(line, size).X <= width);

    /// <summary>Splits text into lines no wider than <paramref name="width"/> where words allow; a word wider than the
    /// line is cut unless <paramref name="cutWords"/> is false.</summary>
    private static List<string> Wrap(IDraw draw, string text, float fontSize, float width, bool cutWords = true)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && draw.MeasureText(candidate, fontSize).X > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else current = candidate;
                while (cutWords && current.Length > 1 && draw.MeasureText(current, fontSize).X > width)
                {
                    var cut = CutPoint(draw, current, fontSize, width);
                    lines.Add(current[..cut]);
                    current = current[cut..];
                }
            }
            lines.Add(current);
        }
        return lines;
    }

    /// <summary>Where to cut a word longer than the line (a file path): after its last '/' that fits, else after the
    /// last character that fits; never before the first character.</summary>
    private static int CutPoint(IDraw draw, string word, float fontSize, float width)
    {
        var fits = 1;
        while (fits < word.Length && draw.MeasureText(word[..(fits + 1)], fontSize).X <= width) fits++;
        var slash = word.LastIndexOf('/', fits - 1);
        return slash > 0 ? slash + 1 : fits;
    }
}
