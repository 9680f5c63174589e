using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI.Bars;

/// <summary>Lays a screen's bars out for the window's shape: as rows along the top and bottom edges, or as columns down
/// the sides, whichever leaves the board the larger cells; again whenever the window is resized.</summary>
public sealed class BarArrangement : Component
{
    internal Canvas? m_Canvas;
    internal readonly List<SlotBar> m_Bars = [];

    /// <summary>The board the bars make room for, in cells, its margin included: the full 6 × 9 board, so that every
    /// level finds the bars where the last one left them.</summary>
    internal Vector2 m_BoardCells = new(7f, 10f);

    /// <summary>Canvas units kept free between the bars and the board.</summary>
    internal float m_BoardGap = 6f;

    /// <summary>Raised after every arrangement, for what places itself by the bars.</summary>
    public event Action? Arranged;

    /// <summary>True while the bars stand down the window's sides.</summary>
    public bool IsSideways => m_Canvas.IsAlive() && CellSize(m_Canvas.Rect, true) > CellSize(m_Canvas.Rect, false);

    protected override void OnCreate()
    {
        Engine.Screen.Resized += Apply;
        Apply();
    }

    protected override void OnDestroy() => Engine.Screen.Resized -= Apply;

    /// <summary>The part of the window, in pixels, that the bars leave to the board; the whole window without a canvas.</summary>
    public RectF BoardArea()
    {
        var screen = Engine.Screen;
        if (!m_Canvas.IsAlive()) return new RectF(0f, 0f, screen.Width, screen.Height);
        var free = FreeArea(m_Canvas.Rect, IsSideways);
        var scale = m_Canvas.Scale;
        return new RectF(free.X * scale, free.Y * scale, free.Width * scale, free.Height * scale);
    }

    private void Apply()
    {
        if (!m_Canvas.IsAlive()) return;
        var canvas = m_Canvas.Rect;
        var sideways = IsSideways;
        foreach (var bar in m_Bars) bar.Apply(canvas, sideways);
        Arranged?.Invoke();
    }

    private float CellSize(RectF canvas, bool sideways)
    {
        var free = FreeArea(canvas, sideways);
        return MathF.Min(free.Width / m_BoardCells.X, free.Height / m_BoardCells.Y);
    }

    /// <summary>The canvas less every bar's band and the gap beside it.</summary>
    private RectF FreeArea(RectF canvas, bool sideways)
    {
        float left = canvas.X, top = canvas.Y, right = canvas.Right, bottom = canvas.Bottom;
        foreach (var bar in m_Bars)
        {
            var depth = bar.Depth(canvas, sideways);
            if (depth <= 0f) continue;
            depth += m_BoardGap;
            switch (bar.Edge(sideways))
            {
                case WindowEdge.Top: top = MathF.Max(top, canvas.Y + depth); break;
                case WindowEdge.Bottom: bottom = MathF.Min(bottom, canvas.Bottom - depth); break;
                case WindowEdge.Left: left = MathF.Max(left, canvas.X + depth); break;
                default: right = MathF.Min(right, canvas.Right - depth); break;
            }
        }
        return new RectF(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
