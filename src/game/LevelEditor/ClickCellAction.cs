using Pellix.Platform;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>An editor tool: applied to one board cell per tap, it changes the cell's element and the edited level
/// in step (or only reads the level) and answers what to log and what to show the author.</summary>
public abstract partial class ClickCellAction : DataAsset
{
    internal Action<IDraw, RectF, Color>? m_Icon;
    internal string m_Tooltip = "";

    /// <summary>Paints the tool's picture into a rectangle of its button, with the button's tint.</summary>
    public Action<IDraw, RectF, Color>? Icon => m_Icon;

    /// <summary>What the tool does, in a line for the author.</summary>
    public string Tooltip => m_Tooltip;

    /// <summary>Applies the tool to the cell at column <paramref name="xIndex"/>, row <paramref name="yIndex"/>;
    /// <paramref name="element"/> is what stands there (none for an empty cell).</summary>
    public abstract MessageStatus DoOnClickCell(GameplayElement? element, int xIndex, int yIndex, LevelData? levelData, Map? map);
}
