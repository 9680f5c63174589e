using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tavrosk;

/// <summary>What one board cell holds: its element (none when empty) and its fixed column and row.</summary>
public struct MapCellData
{
    public GameplayElement? element;
    public int x;
    public int y;

    public MapCellData(GameplayElement? element, int x, int y)
    {
        this.element = element;
        this.x = x;
        this.y = y;
    }
}
