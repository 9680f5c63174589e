using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Puts a new element of one kind into the cell, replacing whatever stood there; the level cell takes the
/// kind and rotation 0 and keeps its lotus.</summary>
public sealed class CreateElementAction : ClickCellAction
{
    private const string CreatedFormat = "Created {0} on x: {1}, y: {2}";

    internal ObjectTemplate? m_ElementTemplate;
    internal CellType m_CellType;

    public override MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map)
    {
        var created = map.IsAlive() ? CreateOnBoard(map, xIndex, yIndex) : null;
        if (levelData is null) return MessageStatus.Empty;
        var old = levelData.GetCell(yIndex, xIndex);
        levelData.SetCell(yIndex, xIndex, new CellData(m_CellType, 0, old.m_Lotus));
        // Without a board nothing is copied; the element class of the kind names what the level now holds.
        var className = created.IsAlive() ? created.GetType().FullName : $"{typeof(GameplayElement).Namespace}.{m_CellType}";
        return MessageStatus.DebugOnly(string.Format(CultureInfo.InvariantCulture, CreatedFormat, className, xIndex, yIndex));
    }

    private GameplayElement? CreateOnBoard(Map map, int xIndex, int yIndex)
    {
        if (m_ElementTemplate is null) return null;
        return map.Place(xIndex, yIndex, m_ElementTemplate, 0, 0);
    }
}
