using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Writes its lotus value into the level cell of a tapped element. The board shows the flowers only once
/// the level is laid out again (Load).</summary>
public sealed class SetLotusAction : ClickCellAction
{
    private const string SetFormat = "Set lotus {0} for x: {1}, y: {2}";

    /// <summary>The count the tool writes; the editor's lotus field feeds it.</summary>
    public int m_LotusValue;

    public override MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map)
    {
        if (levelData is null || !element.IsAlive()) return MessageStatus.Empty;
        var cell = levelData.GetCell(yIndex, xIndex);
        levelData.SetCell(yIndex, xIndex, new CellData(cell.m_Type, cell.m_Rotation, m_LotusValue));
        return MessageStatus.ShownAndLogged(string.Format(CultureInfo.InvariantCulture, SetFormat, m_LotusValue, xIndex, yIndex));
    }
}
