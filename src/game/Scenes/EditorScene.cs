/*
 * Builds the level editor's scene in code: camera and board first, then the LevelEditorManager,
 * then the widgets, which are handed to the manager through its fields. Some buttons get their
 * listener here, while others are only passed to the manager as references. Positions are worked
 * out from the constants for a window 540 units wide, and a ShapeLayout at the end places the
 * field panel and the message line for tall and wide windows. The order in Build matters, since
 * later steps read what earlier ones put on the manager.
 */
using System.Globalization;
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.LevelEditor.TestPlay;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.Templates;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;
using static Pellix.Tavrosk.LevelEditor.EditorWidgets;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The level editor: the back button and the tooltip line along the top, the board and the tool buttons
/// beside it, and the fields and buttons for moves, lotus, hint, files and test play with the message line either
/// below them (a tall window) or beside them (a wide one).</summary>
public static class EditorScene
{
    public const string SceneName = SceneReferences.EditorSceneName;
    public const string ScenePath = "Scenes/" + SceneName + ".scene";

    // Tool buttons wide enough for the longest word of a tool's name at the smallest text size.
    private const float ToolWidth = 92f;
    /// <summary>
    /// Two columns of five buttons fit between Top and BoardBottom. An eleventh tool would start at
    /// 68 + 5 × 112 = 628, where the field panel begins on a tall window.
    /// </summary>
    private const float ToolHeight = 104f;
    private const float ToolGap = 8f;
    private const float ToolIconSize = 56f;
    private const float RowHeight = 44f;
    private const float SmallText = 18f;
    private const float BackDiameter = 52f;
    private const float CodeWidth = 88f;
    /// <summary>
    /// Where the board and tools start from the top, and also where the tooltip starts from the
    /// left: the back button's 8 + 52, and a gap of 8.
    /// </summary>
    private const float Top = 68f;
    /// <summary>
    /// Places the tools from the right edge: 540 − 8 − 2 × 92 − 8 = 340, so the second column ends
    /// at 532, 8 short of the edge.
    /// </summary>
    private const float ToolsX = 540f - 8f - 2 * ToolWidth - ToolGap;
    /// <summary>
    /// The lower edge of the fifth tool row, 68 + 5 × 104 + 4 × 8 = 620. The board area ends here
    /// too, and the tall placements are measured from it.
    /// </summary>
    private const float BoardBottom = Top + 5 * ToolHeight + 4 * ToolGap;
    private static readonly Color PanelColor = Palette.BoardPanel;
    private static readonly Color PanelOutline = Palette.BoardRim;
    private static readonly Color ToolIdle = Palette.BoardRim;
    private static readonly Color ToolPicked = Color.FromHex(0x2E6F96);

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        var templates = CellTapTemplates.Create();
        // The tools are built around the same templates as the board below, so both must be given
        // this one instance.
        var tools = EditorTools.LoadOrCreate(engine.Resources, templates);

        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Palette.Background;
        var map = BoardBuilder.Build(templates);

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.MinimumScale = PuzzleStyle.MinimumScale;
        var layout = new SceneObject("Layout", canvas.Transform).AddComponent<UIElement>();
        var root = layout.Transform;

        // Spans x from 8 to 332 and y from 68 to 620, leaving a gap of 8 before the tools. The
        // framing gets this element together with the camera and map, so a change of the board's
        // place on screen starts here.
        var boardArea = Area(root, "Board Area", new RectF(8f, Top, ToolsX - 16f, BoardBottom - Top));
        var framing = camera.SceneObject.AddComponent<EditorBoardFraming>();
        framing.m_Camera = camera;
        framing.m_Map = map;
        framing.m_BoardArea = boardArea;

        var manager = new SceneObject("Level Editor").AddComponent<LevelEditorManager>();
        manager.m_Map = map;
        // Must come before BuildFields, which reads this tool's value to fill the lotus field.
        manager.m_SetLotusAction = tools.SetLotus;
        manager.m_ShowMessageDuration = 4f;
        manager.m_ActionButtons = BuildToolButtons(root, tools.All);
        manager.m_StartMenu = SceneReferences.StartMenu(engine);
        BuildBackButton(root, manager);
        // The width leaves room for the Code button: the line runs from 68 to 436 and the button
        // from 444 to 532.
        manager.m_Tooltip = Label(root, "Tooltip", "", new RectF(Top, 8f, 540f - Top - 16f - CodeWidth, BackDiameter), SmallText);
        Button(root, "Code", "Code", new RectF(540f - 8f - CodeWidth, 12f, CodeWidth, RowHeight)).Button.OnClick.AddListener(manager.CopyShareCode);
        manager.m_Tooltip.Color = Palette.WaterShine;
        var fields = BuildFields(root, manager);
        // The empty rectangle is only a start, as for the field panel: the ShapeLayout below holds
        // the real placements for both window shapes.
        manager.m_Message = Label(root, "Message", "", default, 20f, TextAlign.Center);
        manager.m_Message.Color = Color.FromHex(0xFFE7B0);
        // Hidden from the start, so no empty message line shows before there is something to say.
        manager.m_Message.SceneObject.SetActive(false);
        new SceneObject("Back Key").AddComponent<EditorBackKey>().m_Editor = manager;
        // Last, so that it lies over everything else.
        manager.m_LevelChooser = SavedLevelChooserBuilder.Build(canvas.Transform);

        // The fields and the message line stand under the board and its tools on a tall window, beside them on a wide
        // one; the board, its tools and the top line stay where they are in both.
        var arrangement = canvas.SceneObject.AddComponent<ShapeLayout>();
        arrangement.m_Canvas = canvas;
        arrangement.m_Root = layout;
        // Wide enough for the field panel's right edge, 548 + 524 = 1072, plus a margin of 8; the
        // height is BoardBottom plus 8. Moving the panel or adding a tool row means changing this
        // by hand.
        arrangement.m_WideSize = new Vector2(1080f, 628f);
        arrangement.Add(fields, Placement.At(new RectF(8f, BoardBottom + 8f, 524f, 226f)), Placement.At(new RectF(548f, Top, 524f, 226f)));
        // On a tall window the message starts 14 below the panel, at 860, and ends at 952. On a
        // wide one it starts 8 below the panel, at 302, and fills the height down to BoardBottom.
        arrangement.Add(manager.m_Message, Placement.At(new RectF(16f, BoardBottom + 240f, 508f, 92f)),
            Placement.At(new RectF(556f, Top + 234f, 508f, BoardBottom - Top - 234f)));
    }

    private static void BuildBackButton(Transform root, LevelEditorManager manager)
    {
        var back = PuzzleWidgets.IconButton(root, "Back Button", BackIcon.Draw, BackDiameter);
        // Relies on IconButton putting a UIImage on the button's own object; without one there
        // would be nothing to place.
        PlaceAt(back.GetComponent<UIImage>()!, new RectF(8f, 8f, BackDiameter, BackDiameter));
        back.OnClick.AddListener(ClickSound.Play);
        back.OnClick.AddListener(() => manager.RequestLeave(LevelEditorManager.BackButtonName));
    }

    /// <summary>
    /// Makes one button per tool, in the list's order, so reordering the tools moves their buttons
    /// on screen.
    /// </summary>
    private static CellActionButton[] BuildToolButtons(Transform root, IReadOnlyList<ClickCellAction> tools)
    {
        var buttons = new CellActionButton[tools.Count];
        for (var i = 0; i < tools.Count; i++)
        {
            // Fills rows from left to right: tool 3 gets column 3 % 2 = 1 and row 3 / 2 = 1, so it
            // stands at x = 340 + 100 = 440 and y = 68 + 112 = 180. The integer division picks the
            // row.
            var rect = new RectF(ToolsX + i % 2 * (ToolWidth + ToolGap), Top + i / 2 * (ToolHeight + ToolGap), ToolWidth, ToolHeight);
            buttons[i] = ToolButton(root, tools[i], rect);
        }
        return buttons;
    }

    /// <summary>
    /// The panel, the UIButton and the CellActionButton share one object, with the icon and name as
    /// its children, so the whole tile is the button. The CellActionButton gets the tool and each
    /// part it needs, with the colours for idle and picked.
    /// </summary>
    private static CellActionButton ToolButton(Transform root, ClickCellAction tool, RectF rect)
    {
        var background = Panel(root, tool.Name, rect, ToolIdle, Palette.FlowerHeart);
        // The panel is given an outline colour but starts without a visible outline.
        background.OutlineThickness = 0f;
        var buttonObject = background.SceneObject;
        var icon = new SceneObject("Icon", buttonObject.Transform).AddComponent<UIImage>();
        PlaceAt(icon, new RectF((rect.Width - ToolIconSize) / 2f, 4f, ToolIconSize, ToolIconSize));
        icon.Color = Color.Clear;
        // The icon lies over the button, so it must not take the pointer's hits itself.
        icon.RaycastTarget = false;
        // The icon ends at 4 + 56 = 60 and the name starts at 62, which leaves it 104 − 62 − 2 =
        // 40 in height for wrapped lines.
        var nameTop = ToolIconSize + 6f;
        var name = Label(buttonObject.Transform, "Name", tool.Name, new RectF(2f, nameTop, rect.Width - 4f, rect.Height - nameTop - 2f), SmallText, TextAlign.Center);
        name.VerticalAlign = VerticalAlign.Top;
        name.LineSpacing = 1.05f;
        var actionButton = buttonObject.AddComponent<CellActionButton>();
        actionButton.m_CellAction = tool;
        actionButton.m_Button = buttonObject.AddComponent<UIButton>();
        actionButton.m_Icon = icon;
        actionButton.m_Background = background;
        actionButton.m_IdleColor = ToolIdle;
        actionButton.m_PickedColor = ToolPicked;
        return actionButton;
    }

    /// <summary>
    /// Returns the panel so that Build can arrange it; everything inside is placed relative to the
    /// panel and moves with it.
    /// </summary>
    private static UIImage BuildFields(Transform root, LevelEditorManager manager)
    {
        var panelImage = Panel(root, "Fields", default, PanelColor, PanelOutline);
        var panel = panelImage.Transform;
        // Rows are 54 apart, a height of 44 and a gap of 10. The last ends at 216, so with the
        // same gap below it the panel needs the height of 226 that Build gives it in both
        // arrangements.
        var rows = new[] { 10f, 64f, 118f, 172f };

        Label(panel, "Lotus Label", "Lotus value", new RectF(12f, rows[0], 150f, RowHeight), 20f);
        // The set-lotus tool keeps its value from one editor to the next; the field shows what it will give.
        var lotus = manager.m_SetLotusAction.m_LotusValue.ToString(CultureInfo.InvariantCulture);
        manager.m_LotusField = Field(panel, "Lotus Field", new RectF(162f, rows[0], 90f, RowHeight), lotus, "0");
        Button(panel, "Check", "Check", new RectF(260f, rows[0], 72f, RowHeight)).Button.OnClick.AddListener(manager.CheckLevel);
        // Kept for the manager with no listener added here, unlike Check and Play beside it.
        manager.m_Load = Button(panel, "Load", "Load", new RectF(344f, rows[0], 80f, RowHeight)).Button;
        Button(panel, "Play", "Play", new RectF(432f, rows[0], 80f, RowHeight)).Button.OnClick.AddListener(() => TestPlaySession.Play(manager));

        Label(panel, "Moves Label", "Moves", new RectF(12f, rows[1], 150f, RowHeight), 20f);
        manager.m_MovesField = Field(panel, "Moves Field", new RectF(162f, rows[1], 90f, RowHeight), "0", "0");
        manager.m_MovesSet = Button(panel, "Set Moves", "Set", new RectF(260f, rows[1], 72f, RowHeight)).Button;
        manager.m_MinMovesSet = Button(panel, "Set Min Moves", "Set min moves", new RectF(344f, rows[1], 168f, RowHeight)).Button;

        Label(panel, "Additional Label", "Additional moves", new RectF(12f, rows[2], 150f, RowHeight), 20f);
        manager.m_AdditionalMovesField = Field(panel, "Additional Moves Field", new RectF(162f, rows[2], 90f, RowHeight), "0", "0");
        manager.m_AdditionalMovesSet = Button(panel, "Set Additional Moves", "Set", new RectF(260f, rows[2], 72f, RowHeight)).Button;
        manager.m_SetHint = Button(panel, "Set Hint", "Set hint", new RectF(344f, rows[2], 168f, RowHeight)).Button;

        Label(panel, "File Label", "File name", new RectF(12f, rows[3], 150f, RowHeight), 20f);
        manager.m_FileNameField = Field(panel, "File Name Field", new RectF(162f, rows[3], 126f, RowHeight), "", "my_level");
        // Wide enough for "Overwrite?", which Save turns into when the file exists, at the size of the other labels.
        (manager.m_Save, manager.m_SaveText) = Button(panel, "Save", "Save", new RectF(296f, rows[3], 120f, RowHeight));
        // Ends at 424 + 88 = 512, in line with the other rows' right edge, so widening Save means
        // taking the space from the file name or from this button.
        manager.m_Open = Button(panel, "Open", "Open", new RectF(424f, rows[3], 88f, RowHeight)).Button;
        return panelImage;
    }
}
