using System.Numerics;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Art;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The ring the explaining hint puts round the pipe it explains: it pulses for a few seconds, in the accent
/// colour for a pipe to turn and in red for a pipe that stands wrong. It sits at the board's origin, where cell (x, y)
/// is at (x, −y).</summary>
internal sealed class HintMarker : Renderer
{
    private const float Size = 1.02f;
    private const float Width = 0.09f;
    private const float PulsesPerSecond = 1.5f;
    private static readonly Color Settle = Widgets.PuzzleStyle.Accent;
    private static readonly Color Wrong = Color.FromHex(0xFF5A4E);

    private BoardPosition m_cell;
    private bool m_wrong;
    private float m_left;
    private float m_shown;

    public bool IsShowing => m_left > 0f;

    public BoardPosition Cell => m_cell;

    public void Point(BoardPosition cell, bool wrong, float seconds)
    {
        (m_cell, m_wrong, m_left, m_shown) = (cell, wrong, seconds, 0f);
    }

    protected override void OnFrame()
    {
        if (m_left <= 0f) return;
        var step = Engine.Time.DeltaTime;
        m_left -= step;
        m_shown += step;
    }

    public override void Draw(IDraw draw)
    {
        if (m_left <= 0f) return;
        var pulse = 0.55f + 0.45f * MathF.Cos(m_shown * PulsesPerSecond * 2f * MathF.PI);
        var colour = (m_wrong ? Wrong : Settle).WithAlpha(pulse);
        var centre = new Vector2(m_cell.x, -m_cell.y);
        draw.StrokeRoundedRect(RectF.Centered(centre, Size, Size), TileRenderer.Radius, Width, colour);
    }
}
