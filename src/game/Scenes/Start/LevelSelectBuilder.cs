/*
 * Builds the level grid on its own canvas, in a tall and a wide arrangement, and wires it to the
 * LevelSelect that runs it. Build places each element for the tall panel first, then registers it
 * with the ShapeLayout under two placements, the first read back from the element itself. The
 * slots are built once and handed to the LevelSelect along with the page buttons and the page
 * label, so turning a page needs no new objects. Slots, page buttons and the close button finally
 * go to one navigator, whose order has to match the grid.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The level grid over the start menu, hidden until the Levels button opens it: a title, a close button, five
/// by five levels per page and the page turner below. Walked by Tab and the arrows, Escape closes it.</summary>
internal static class LevelSelectBuilder
{
    /// <summary>
    /// The panels are sized for these counts: a sixth column would make the grid 592 wide in a
    /// panel of 520, and a sixth row would put its bottom at 704 in one 690 high.
    /// </summary>
    public const int Columns = 5;
    public const int Rows = 5;
    // Wide enough for "12 moves" at the smallest text size.
    private const float SlotSize = 92f;
    private const float SlotGap = 8f;
    private const float GridTop = 104f;
    private static readonly Vector2 PanelSize = new(520f, 690f);
    // On a wide window the title, the page's name and the page turners stand beside the grid, so the panel is as
    // high as the grid and the window's height goes to the slots.
    private static readonly Vector2 WidePanelSize = new(900f, 540f);
    /// <summary>
    /// The wide panel with 20 to spare on every side; change the two sizes together.
    /// </summary>
    private static readonly Vector2 WideSize = new(940f, 580f);
    private const float WideGridTop = 24f;
    /// <summary>
    /// Measured from the panel's middle to the middle of a turner. The grid reaches 246 out and a
    /// turner is 60 wide, so 292 - 30 - 246 leaves 16 between them.
    /// </summary>
    private const float WideTurnerX = 292f;
    private static readonly Color Solved = Color.FromHex(0x2B6F8F);
    private static readonly Color Locked = Color.FromHex(0x0B2233);

    public static LevelSelect Build(Transform canvas, Action click)
    {
        // A canvas of its own, over the menu: it never scales below 12 pixels for the slots' notes, and the panel
        // still fits a window 500 high at that scale, where the menu itself needs a smaller one.
        var gridCanvas = new SceneObject("Level Grid Canvas").AddComponent<Canvas>();
        gridCanvas.MinimumScale = PuzzleStyle.MinimumScale;
        gridCanvas.SortOrder = 1;
        var (overlay, panel) = PuzzleWidgets.Overlay(gridCanvas.Transform, "Level Grid", PanelSize);
        var layout = gridCanvas.SceneObject.AddComponent<ShapeLayout>();
        layout.m_Canvas = gridCanvas;
        layout.m_WideSize = WideSize;
        layout.Add(panel, Placement(panel), Placement(panel) with { Size = WidePanelSize });
        // Lives on the menu's object, not on the overlay, which is hidden while the grid is
        // closed.
        var select = canvas.SceneObject.AddComponent<LevelSelect>();
        select.m_overlay = overlay;
        select.m_levels = GameLevels.Get(select.Engine);
        // Looked up once, so the StartMenu has to be on the canvas's object before Build is
        // called.
        select.m_startMenu = canvas.SceneObject.GetComponent<StartMenu>();
        select.m_replay = index => LevelReplay.Play(select.Engine, index);

        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Levels", 40f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(300f, 52f), new Vector2(0f, 24f));
        // The wide texts stand left of the grid, which starts at 450 - 246 = 204, while they end
        // at 20 + 170 = 190. From the top they are the title (24 to 76), the page (84 to 124) and
        // the legend (136 to 208), with the previous-page button below from 244.
        layout.Add(title, Placement(title), new Placement(Vector2.Zero, new Vector2(170f, 52f), new Vector2(20f, 24f)));
        var legend = PuzzleWidgets.Label(panel.Transform, "Legend", "solved: best moves / par", 18f, PuzzleStyle.SoftText);
        legend.Place(new Vector2(0.5f, 0f), new Vector2(300f, 24f), new Vector2(0f, 76f));
        layout.Add(legend, Placement(legend), new Placement(Vector2.Zero, new Vector2(170f, 72f), new Vector2(20f, 136f)));
        var close = PuzzleWidgets.IconButton(panel.Transform, "Close Grid Button", CloseIcon.Draw, 52f);
        // Pinned to the panel's corner, it follows the panel's width and needs no second
        // placement.
        PuzzleWidgets.Place(close, new Vector2(1f, 0f), new Vector2(-18f, 18f));
        close.OnClick.AddListener(click);
        close.OnClick.AddListener(select.Close);

        select.m_slots = new LevelSlot[Columns * Rows];
        var gridWidth = Columns * SlotSize + (Columns - 1) * SlotGap;
        for (var i = 0; i < select.m_slots.Length; i++)
        {
            // The offset is to the slot's middle, as slots are anchored at the panel's top centre.
            // With a step of 100 the columns fall at -200, -100, 0, 100 and 200; slot 7 is column
            // 2 of row 1, at x 0 and y 204.
            var x = -gridWidth / 2f + SlotSize / 2f + i % Columns * (SlotSize + SlotGap);
            var y = GridTop + i / Columns * (SlotSize + SlotGap);
            select.m_slots[i] = BuildSlot(panel.Transform, i, new Vector2(x, y), select, click);
            var slot = select.m_slots[i].m_image!;
            // Only the height differs between the shapes: the grid moves up by 80, so slot 7 goes
            // from 204 to 124.
            layout.Add(slot, Placement(slot), Placement(slot) with { Offset = new Vector2(x, y - GridTop + WideGridTop) });
        }

        // Counts the gap after the last row too: 104 + 500 = 604, while the slots end at 596. The
        // page buttons, 8 lower and 60 high, end at 672 of 690.
        var gridBottom = GridTop + Rows * (SlotSize + SlotGap);
        var previous = PageButton(panel.Transform, "Previous Page Button", ChevronIcon.Left, -150f, gridBottom, click, select.PreviousPage);
        var next = PageButton(panel.Transform, "Next Page Button", ChevronIcon.Right, 150f, gridBottom, click, select.NextPage);
        var page = PuzzleWidgets.Label(panel.Transform, "Page", "", 24f, PuzzleStyle.SoftText);
        page.Place(new Vector2(0.5f, 0f), new Vector2(220f, 60f), new Vector2(0f, gridBottom + 8f));
        // The top of a turner 60 high beside the grid: 24 + 250 - 30 = 244.
        var gridMiddle = WideGridTop + Rows * (SlotSize + SlotGap) / 2f - 30f;
        layout.Add(previous.GetComponent<UIElement>()!, Placement(previous), Placement(previous) with { Offset = new Vector2(-WideTurnerX, gridMiddle) });
        layout.Add(next.GetComponent<UIElement>()!, Placement(next), Placement(next) with { Offset = new Vector2(WideTurnerX, gridMiddle) });
        layout.Add(page, Placement(page), new Placement(Vector2.Zero, new Vector2(170f, 40f), new Vector2(20f, 84f)));
        select.m_previousPage = previous;
        select.m_nextPage = next;
        select.m_pageText = page;

        // The slots come first, so that an index in this array gives the same column and row as in
        // the grid once the navigator has its Columns; a button put ahead of them would shift
        // every slot.
        var buttons = select.m_slots.Select(slot => slot.m_button!).Append(previous).Append(next).Append(close).ToArray();
        var navigator = DialogKeys.Add(overlay, buttons[0], close, buttons);
        navigator.Columns = Columns;
        select.m_navigator = navigator;
        return select;
    }

    /// <summary>
    /// Reads the element as it stands, so call it after Place. Just AnchorMin is taken, which suits
    /// an element pinned to one point, not a stretched one.
    /// </summary>
    private static Placement Placement(UIElement element) => new(element.AnchorMin, element.Size, element.AnchoredPosition);

    private static Placement Placement(UIButton button) => Placement(button.GetComponent<UIElement>()!);

    /// <summary>
    /// Makes an empty slot; its index serves for the object's name alone.
    /// </summary>
    private static LevelSlot BuildSlot(Transform panel, int index, Vector2 offset, LevelSelect select, Action click)
    {
        var slotObject = new SceneObject($"Level Slot {index + 1}", panel);
        var image = slotObject.AddComponent<UIImage>();
        image.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize, SlotSize), new Vector2(offset.X, offset.Y));
        image.CornerRadius = 18f;
        image.OutlineColor = PuzzleStyle.CardEdge;
        image.OutlineThickness = 1.5f;
        // The grid's canvas keeps its 18-pixel texts at least 12 pixels high: the grade is as big as the note.
        var grade = PuzzleWidgets.Label(slotObject.Transform, "Grade", "", 18f, PuzzleStyle.SoftText);
        grade.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize - 6f, 22f), new Vector2(0f, 4f));
        var number = PuzzleWidgets.Label(slotObject.Transform, "Number", "", 28f, PuzzleStyle.Text);
        number.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize, 34f), new Vector2(0f, 25f));
        var note = PuzzleWidgets.Label(slotObject.Transform, "Note", "", 18f, PuzzleStyle.SoftText);
        note.Place(new Vector2(0.5f, 1f), new Vector2(SlotSize, 24f), new Vector2(0f, -10f));
        var padlock = PuzzleWidgets.Icon(slotObject.Transform, "Lock", LockIcon.Draw);
        // Covers the same strip as the note, 56 to 86 against 58 to 82, so the two are not
        // readable together.
        padlock.Place(new Vector2(0.5f, 1f), new Vector2(30f, 30f), new Vector2(0f, -6f));
        padlock.IconColor = PuzzleStyle.SoftText.WithAlpha(0.7f);

        var slot = slotObject.AddComponent<LevelSlot>();
        slot.m_image = image;
        slot.m_number = number;
        slot.m_note = note;
        slot.m_grade = grade;
        slot.m_lock = padlock;
        slot.m_solvedColor = Solved;
        slot.m_nextColor = PuzzleStyle.Accent;
        slot.m_lockedColor = Locked;
        slot.m_lightText = PuzzleStyle.Text;
        slot.m_darkText = PuzzleStyle.Ink;
        slot.m_textShadow = PuzzleStyle.TextShadow;
        slot.m_atParText = PuzzleStyle.Accent;
        var button = slotObject.AddComponent<UIButton>();
        button.OnClick.AddListener(click);
        // Passes the slot itself rather than an index, since the level behind a slot depends on
        // the page.
        button.OnClick.AddListener(() => select.Choose(slot));
        slot.m_button = button;
        return slot;
    }

    private static UIButton PageButton(Transform panel, string name, Action<IDraw, RectF, Color> icon, float x, float top, Action click, Action turn)
    {
        var button = PuzzleWidgets.IconButton(panel, name, icon, 60f);
        PuzzleWidgets.Place(button, new Vector2(0.5f, 0f), new Vector2(x, top + 8f));
        button.OnClick.AddListener(click);
        button.OnClick.AddListener(turn);
        return button;
    }
}
