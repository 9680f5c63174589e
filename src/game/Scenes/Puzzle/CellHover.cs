using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>Tells the board cursor when the pointer is over this cell, so the pipe there can be outlined.</summary>
internal sealed class CellHover : Component, IPointerStateHandler
{
    internal Cell? m_cell;
    internal BoardCursor? m_cursor;

    public void OnPointerState(bool hovered, bool pressed)
    {
        if (m_cell.IsAlive() && m_cursor.IsAlive()) m_cursor.PointerOver(m_cell, hovered);
    }
}
