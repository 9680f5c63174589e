using System.Globalization;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Turns the element a quarter turn, as a tap in play would (whatever its kind), on the board's model, and
/// adds the same 90 degrees to the level cell.</summary>
public sealed class RotateElementAction : ClickCellAction
{
    private const string RotatedFormat = "Rotate element at x: {0}, y: {1} to rotation: {2}";
    private const float TurnSeconds = 0.75f;
    private const float QuarterTurn = 90f;

    public override MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map)
    {
        if (!element.IsAlive() || element.IsRotating) return MessageStatus.Empty;
        if (map.IsAlive()) map.TurnTo(xIndex, yIndex, QuarterTurns.Tapped(element.QuarterTurns), null, TurnSeconds);
        if (levelData is null) return MessageStatus.Empty;
        var cell = levelData.GetCell(yIndex, xIndex);
        // Reported before folding: a cell at 270 reports 360 and is stored as 0.
        var rotation = cell.m_Rotation + QuarterTurn;
        levelData.SetCell(yIndex, xIndex, new CellData(cell.m_Type, rotation, cell.m_Lotus));
        return MessageStatus.DebugOnly(string.Format(CultureInfo.InvariantCulture, RotatedFormat, xIndex, yIndex, rotation));
    }
}
