using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Records;

namespace Pellix.Tavrosk.UI;

/// <summary>A small chart of moves over par, one column per solved level in list order: a water-blue bar as tall as
/// the moves over par, or a lotus-pink bud on the line for a level solved at par.</summary>
public sealed class ParChart : UIElement
{
    /// <summary>At most this many levels, the latest solved ones; more would be thinner than a line.</summary>
    public const int MaxColumns = 40;

    private const float Inset = 12f;
    private const float BarGap = 0.3f;
    private const float WidestBar = 18f;
    private const float ScaleTextSize = 18f;

    private IReadOnlyList<LevelStanding> m_standings = [];
    private LevelStanding[] m_shown = [];
    private int m_highest = 1;
    private string m_scaleText = "+1";

    // What the chart shows is worked out here, once, not in every frame's drawing.
    public IReadOnlyList<LevelStanding> Standings
    {
        get => m_standings;
        set
        {
            m_standings = value;
            m_shown = [.. value.Skip(Math.Max(0, value.Count - MaxColumns))];
            m_highest = m_shown.Length == 0 ? 1 : Math.Max(1, m_shown.Max(standing => standing.OverPar));
            m_scaleText = "+" + m_highest.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The standings shown: the last <see cref="MaxColumns"/> of them.</summary>
    public IReadOnlyList<LevelStanding> Shown => m_shown;

    public override void DrawUI(IDraw draw)
    {
        var rect = Rect;
        draw.FillRoundedRect(rect, 16f, Palette.BoardPanel);
        draw.StrokeRoundedRect(rect, 16f, 1.5f, Palette.BoardRim);
        var area = rect.Inset(Inset);
        var baseline = area.Y + area.Height;
        draw.Line(new Vector2(area.X, baseline), new Vector2(area.X + area.Width, baseline), 2f, Palette.PipeLip);
        var shown = m_shown;
        if (shown.Length == 0) return;
        var highest = m_highest;
        var column = area.Width / shown.Length;
        var barWidth = Math.Clamp(column * (1f - BarGap), 2f, WidestBar);
        draw.Text(m_scaleText, new Vector2(area.X, area.Y - 4f), ScaleTextSize, Palette.WaterShine);
        for (var i = 0; i < shown.Length; i++)
        {
            var centreX = area.X + column * (i + 0.5f);
            var standing = shown[i];
            if (standing.IsAtPar)
            {
                var bud = Math.Min(barWidth / 2f, 6f);
                draw.FillCircle(new Vector2(centreX, baseline - bud - 2f), bud, Palette.Petal);
                draw.FillCircle(new Vector2(centreX, baseline - bud - 2f), bud * 0.45f, Palette.FlowerHeart);
                continue;
            }
            // The highest bar stops under the scale's figure.
            var height = Math.Max(barWidth, (area.Height - ScaleTextSize - 8f) * standing.OverPar / highest);
            var bar = new RectF(centreX - barWidth / 2f, baseline - 2f - height, barWidth, height);
            draw.FillRoundedRect(bar, barWidth / 2f, Palette.WaterDeep);
            draw.FillRoundedRect(new RectF(bar.X, bar.Y, barWidth * 0.45f, bar.Height), barWidth / 4f, Palette.Water);
        }
    }
}
