using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Centres and zooms the camera on the occupied part of the standard 6 × 9 board.</summary>
public sealed class CameraWork : Component
{
    internal Camera? m_MainCamera;
    internal float m_sizeOffset;
    internal Vector3 m_positionOffset;

    // The part of the window, in pixels, that the interface's bars leave to the board; the whole window when unset.
    internal Func<RectF>? m_ViewArea;

    private Map? m_Map;
    private GameplayElement? m_1RowElements;
    private GameplayElement? m_2RowElements;
    private GameplayElement? m_1ColumnElements;
    private GameplayElement? m_2ColumnElements;
    private float m_LeftX, m_RightX, m_TopY, m_BottomY, m_MiddleX, m_MiddleY;

    public void Initialize()
    {
        m_Map = Map.Instance;
        PositionFinding();
        CenterFinding();
        CameraReplacement();
    }

    public void PositionFinding()
    {
        m_1RowElements = First(Map.DefaultSizeY, Map.DefaultSizeX, (row, column) => (column, row));
        m_2RowElements = First(Map.DefaultSizeY, Map.DefaultSizeX, (row, column) => (column, Map.DefaultSizeY - 1 - row));
        m_1ColumnElements = First(Map.DefaultSizeX, Map.DefaultSizeY, (column, row) => (column, row));
        m_2ColumnElements = First(Map.DefaultSizeX, Map.DefaultSizeY, (column, row) => (Map.DefaultSizeX - 1 - column, row));
    }

    public void CenterFinding()
    {
        if (!m_1RowElements.IsAlive() || !m_2RowElements.IsAlive() || !m_1ColumnElements.IsAlive() || !m_2ColumnElements.IsAlive()) return;
        m_LeftX = m_1ColumnElements.Transform.Position.X;
        m_RightX = m_2ColumnElements.Transform.Position.X;
        m_TopY = m_1RowElements.Transform.Position.Y;
        m_BottomY = m_2RowElements.Transform.Position.Y;
        m_MiddleX = (m_LeftX + m_RightX) * 0.5f;
        m_MiddleY = (m_TopY + m_BottomY) * 0.5f;
    }

    public void CameraReplacement()
    {
        // With no element in the standard area there is nothing to frame; the camera stays where the scene put it.
        if (!m_MainCamera.IsAlive() || !m_1RowElements.IsAlive()) return;
        var screen = Engine.Screen;
        var area = m_ViewArea?.Invoke() ?? new RectF(0f, 0f, screen.Width, screen.Height);
        var viewWidth = MathF.Max(1f, area.Width);
        var viewHeight = MathF.Max(1f, area.Height);
        var aspect = viewWidth / viewHeight;
        var height = MathF.Abs(m_BottomY - m_TopY) + 1f + m_sizeOffset;
        var width = MathF.Abs(m_RightX - m_LeftX) + 1f + m_sizeOffset;
        var viewSize = aspect >= width / height ? height * 0.5f : height * 0.5f * (width / height / aspect);
        var unitsPerPixel = 2f * viewSize / viewHeight;
        m_MainCamera.OrthographicSize = viewSize * screen.Height / viewHeight;
        // The board goes to the middle of the free area, which lies this far (in pixels, y down) from the window's.
        var off = area.Center - new Vector2(screen.Width * 0.5f, screen.Height * 0.5f);
        var shift = new Vector3(-off.X * unitsPerPixel, off.Y * unitsPerPixel, 0f);
        m_MainCamera.Transform.Position = new Vector3(m_MiddleX, m_MiddleY, -10f) + m_positionOffset + shift;
    }

    /// <summary>Scans outer × inner indexes in order and returns the first element found at the mapped (x, y).</summary>
    private GameplayElement? First(int outerCount, int innerCount, Func<int, int, (int X, int Y)> cell)
    {
        if (!m_Map.IsAlive()) return null;
        for (var outer = 0; outer < outerCount; outer++)
            for (var inner = 0; inner < innerCount; inner++)
            {
                var (x, y) = cell(outer, inner);
                var element = m_Map.GetElement(x, y);
                if (element.IsAlive()) return element;
            }
        return null;
    }
}
