/*
 * Supplies the ten click tools of the level editor as one shared set. LoadOrCreate first asks the
 * resource store for tools under one folder and wraps those it finds; only when there are none
 * does it build the set through Create and Tool and register each one. Later calls on the same
 * store therefore get the same instances, with the state they hold.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Templates;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The editor's tool assets, in button order: one create tool per element kind, then remove, rotate, set
/// lotus and show lotus. They live in the resource store for the whole run, so the lotus value outlives the scene.</summary>
public sealed class EditorTools
{
    /// <summary>
    /// Both the lookup and the registration use this path; if they differed, the lookup would miss
    /// the tools and a new set would be built on each call.
    /// </summary>
    public const string Folder = "ScriptableObjects/LevelEditor/Tools";

    private EditorTools(ClickCellAction[] all)
    {
        All = all;
        // Single throws unless the set holds exactly one SetLotusAction, so adding a second one or
        // dropping it breaks construction.
        SetLotus = all.OfType<SetLotusAction>().Single();
    }

    public IReadOnlyList<ClickCellAction> All { get; }

    public SetLotusAction SetLotus { get; }

    /// <summary>The tools registered under <see cref="Folder"/>, registering them first when they are not there yet.</summary>
    public static EditorTools LoadOrCreate(ResourceStore resources, ElementTemplates templates)
    {
        var registered = resources.LoadAll<ClickCellAction>(Folder);
        // One registered tool is enough for the set to count as complete. The templates argument
        // is then ignored, and the create tools keep the templates they were built with.
        if (registered.Length > 0) return new EditorTools(registered);
        ClickCellAction[] tools =
        [
            Create("Water barrel", templates.WaterBarrel, CellType.WaterBarrel, ToolIcons.WaterBarrel,
                "Water barrel: tap a cell to place the source; it pours to the right until you turn it"),
            Create("Empty barrel", templates.EmptyBarrel, CellType.EmptyBarrel, ToolIcons.EmptyBarrel,
                "Empty barrel: tap a cell to place the target the water must reach"),
            Create("Straight pipe", templates.StraightPipe, CellType.StraightPipe, ToolIcons.StraightPipe,
                "Straight pipe: tap a cell to place a straight pipe"),
            Create("Corner pipe", templates.CornerPipe, CellType.CornerPipe, ToolIcons.CornerPipe,
                "Corner pipe: tap a cell to place a corner pipe"),
            Create("Cross pipe", templates.CrossPipe, CellType.CrossPipe, ToolIcons.CrossPipe,
                "Cross pipe: tap a cell to place a cross pipe"),
            Create("Teleport pipe", templates.TeleportPipe, CellType.TeleportPipe, ToolIcons.TeleportPipe,
                "Teleport pipe: tap a cell to place a teleport; a level holds two"),
            Tool(new RemoveElementAction(), "Remove", ToolIcons.Remove,
                "Remove: tap an element to clear its cell"),
            Tool(new RotateElementAction(), "Rotate", ToolIcons.Rotate,
                "Rotate: tap an element to turn it a quarter turn"),
            Tool(new SetLotusAction { m_LotusValue = 1 }, "Set lotus", ToolIcons.SetLotus,
                "Set lotus: tap a pipe to give it the lotus value; Load shows the flowers"),
            Tool(new ShowLotusAction(), "Show lotus", ToolIcons.ShowLotus,
                "Show lotus: tap an element to see its lotus count"),
        ];
        // The tool's name ends its path, as in "ScriptableObjects/LevelEditor/Tools/Remove", so
        // names must differ within the set.
        foreach (var tool in tools) resources.Register($"{Folder}/{tool.Name}", tool);
        return new EditorTools(tools);
    }

    /// <summary>
    /// The template is what gets placed on the board and the cell type is what gets written to the
    /// level, so both must stand for the same kind or the two would disagree.
    /// </summary>
    private static CreateElementAction Create(string name, ObjectTemplate template, CellType cellType, Action<IDraw, RectF, Color> icon, string tooltip) =>
        Tool(new CreateElementAction { m_ElementTemplate = template, m_CellType = cellType }, name, icon, tooltip);

    /// <summary>
    /// Generic so that the caller gets its own tool type back, which lets Create return the result
    /// without a cast.
    /// </summary>
    private static T Tool<T>(T tool, string name, Action<IDraw, RectF, Color> icon, string tooltip) where T : ClickCellAction
    {
        tool.Name = name;
        tool.m_Icon = icon;
        tool.m_Tooltip = tooltip;
        return tool;
    }
}
