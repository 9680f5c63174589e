/*
 * Empties a tapped cell in two independent steps, the board first and the level data second, so
 * either one may be missing; a message comes back only when both a live element and level data
 * were there.
 */
using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Takes the element off the cell and clears the level cell: kind, rotation and lotus.</summary>
public sealed class RemoveElementAction : ClickCellAction
{
    private const string RemovedFormat = "Removed {0} on x: {1}, y: {2}";

    public override MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map)
    {
        // Read before the removal below, which may end the element's life.
        var removed = element.IsAlive() ? element.GetType().FullName : null;
        if (map.IsAlive()) map.Remove(xIndex, yIndex);
        else if (element.IsAlive()) element.SceneObject.Destroy();
        if (levelData is null) return MessageStatus.Empty;
        // SetCell takes the row first, Map.Remove the column.
        levelData.SetCell(yIndex, xIndex, new CellData(CellType.None, 0, 0));
        return removed is null
            ? MessageStatus.Empty
            : MessageStatus.DebugOnly(string.Format(CultureInfo.InvariantCulture, RemovedFormat, removed, xIndex, yIndex));
    }
}
