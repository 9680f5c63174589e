using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Keeps the editor's camera on the board so that the whole board fits the board area of the interface,
/// whatever the window's shape.</summary>
public sealed class EditorBoardFraming : Component
{
    // The board's panel reaches a little past its outer cells.
    private const float BoardMargin = 0.2f;

    internal Camera? m_Camera;
    internal Map? m_Map;
    internal UIElement? m_BoardArea;

    // Every frame, so the board follows the window; the first call comes in the step that starts the component.
    protected override void OnFrame()
    {
        if (!m_Camera.IsAlive() || !m_Map.IsAlive() || !m_BoardArea.IsAlive()) return;
        var canvas = m_BoardArea.Canvas;
        if (canvas is null || m_Map.SizeX == 0 || m_Map.SizeY == 0) return;
        var area = m_BoardArea.Rect;
        var scale = canvas.Scale;
        var areaCenter = area.Center * scale;
        var pixelsPerUnit = MathF.Min(area.Width * scale / (m_Map.SizeX + 2 * BoardMargin), area.Height * scale / (m_Map.SizeY + 2 * BoardMargin));
        if (pixelsPerUnit <= 0f) return;
        var screen = Engine.Screen;
        m_Camera.OrthographicSize = screen.Height / (2f * pixelsPerUnit);
        // Cell (x, y) stands at the board's position plus (x, -y): the middle cell lies half the board from cell 0.
        var board = m_Map.Transform.Position;
        var boardCenter = new Vector2(board.X + (m_Map.SizeX - 1) / 2f, board.Y - (m_Map.SizeY - 1) / 2f);
        var offset = (areaCenter - new Vector2(screen.Width / 2f, screen.Height / 2f)) / pixelsPerUnit;
        m_Camera.Transform.Position = new Vector3(boardCenter.X - offset.X, boardCenter.Y + offset.Y, m_Camera.Transform.Position.Z);
    }
}
