using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Tells the author how many lotus the level holds on a tapped element; changes nothing.</summary>
public sealed class ShowLotusAction : ClickCellAction
{
    private const string LotusFormat = "Lotus: {0}";

    public override MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map)
    {
        if (levelData is null || !element.IsAlive()) return MessageStatus.Empty;
        var lotus = levelData.GetCell(yIndex, xIndex).m_Lotus;
        return MessageStatus.ShownAndLogged(string.Format(CultureInfo.InvariantCulture, LotusFormat, lotus));
    }
}
