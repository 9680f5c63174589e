using Pellix.Platform;

namespace Pellix.Tavrosk;

/// <summary>One square of the board: its collider takes taps and passes them to the board with the cell's element and place.</summary>
public sealed class Cell : Component, ITapHandler, ISecondaryTapHandler
{
    public MapCellData cellData;

    protected override void OnCreate()
    {
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.IsTrigger = true;
    }

    public void OnTap()
    {
        var map = Map.Instance;
        if (!map.IsAlive()) return;
        var element = cellData.element.IsAlive() ? cellData.element : null;
        map.OnClickedCell(element, cellData.x, cellData.y);
    }

    public void OnSecondaryTap()
    {
        var map = Map.Instance;
        if (map.IsAlive()) map.OnSecondaryClickedCell(cellData.x, cellData.y);
    }
}
