using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>A tap target laid over one board cell, in front of the element in it, that passes the tap to the cell.</summary>
/// <remarks>In play a pipe takes taps on its own collider and turns; in the editor every tap must reach the picked
/// tool through the board, whatever stands in the cell.</remarks>
public sealed class CellTapForwarder : Component, ITapHandler
{
    internal Cell? m_Cell;

    public void OnTap()
    {
        if (m_Cell.IsAlive()) m_Cell.OnTap();
    }
}
