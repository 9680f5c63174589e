/*
 * Creates the objects of the saved-level list and hands them to a SavedLevelChooser, which does
 * the paging and choosing. Build places the title, the name rows, the paging row and Cancel,
 * registers them for the keyboard, and fills the chooser's fields last. Those fields start out
 * null or empty, so the chooser can be opened only after Build has returned.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Builds the saved-level list over the editor: a dimmed overlay with a panel of name buttons, the page
/// buttons and Cancel, walked with the keyboard like the game's dialogs.</summary>
internal static class SavedLevelChooserBuilder
{
    /// <summary>
    /// The chooser pages by the length of the entries array built from this: 13 names give (13 + 5)
    /// / 6 = 3 pages.
    /// </summary>
    public const int PageSize = 6;
    private const float PanelWidth = 440f;
    private const float RowHeight = 50f;
    private const float RowStep = 60f;
    private const float FirstRow = 84f;
    private const float EntryTextSize = 24f;
    private static readonly Vector2 PanelSize = new(PanelWidth, 600f);
    private static readonly Vector2 PageButtonSize = new(130f, 50f);

    public static SavedLevelChooser Build(Transform canvas)
    {
        var holder = new SceneObject("Saved Levels", canvas);
        var (overlay, panel) = PuzzleWidgets.Overlay(holder.Transform, "Saved Level List", PanelSize);
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Open a saved level", 28f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(PanelWidth - 40f, 50f), new Vector2(0f, 20f));

        var entries = new UIButton[PageSize];
        var labels = new UIText[PageSize];
        for (var i = 0; i < PageSize; i++)
        {
            // The caption stays empty here; ShowPage writes the name and hides the rows past the
            // last one.
            var (button, label) = PuzzleWidgets.TextButton(panel.Transform, "Saved Level " + (i + 1), "",
                new Vector2(PanelWidth - 60f, RowHeight), PuzzleStyle.Card, PuzzleStyle.CardEdge);
            PuzzleWidgets.Place(button, new Vector2(0.5f, 0f), new Vector2(0f, FirstRow + i * RowStep));
            label.Color = PuzzleStyle.Text;
            label.ShadowColor = Color.Clear;
            label.FontSize = EntryTextSize;
            // File names vary in length while the row stays 380 wide.
            label.ShrinkToFit = true;
            (entries[i], labels[i]) = (button, label);
        }
        // 84 + 6 * 60 + 4 = 448. The paging row follows PageSize and RowStep, but the panel height
        // of 600 does not, so more rows need a taller panel.
        var pagingTop = FirstRow + PageSize * RowStep + 4f;
        // At 130 wide and 135 off the middle, the two buttons leave 70 free on either side of it,
        // enough for the 120-wide page text.
        var previous = PageButton(panel.Transform, "Previous Page", "Previous", new Vector2(-135f, pagingTop));
        var next = PageButton(panel.Transform, "Next Page", "More", new Vector2(135f, pagingTop));
        var page = PuzzleWidgets.Label(panel.Transform, "Page", "", 20f, PuzzleStyle.SoftText);
        page.Place(new Vector2(0.5f, 0f), new Vector2(120f, PageButtonSize.Y), new Vector2(0f, pagingTop));
        var (cancel, _) = PuzzleWidgets.TextButton(panel.Transform, "Cancel", "Cancel", new Vector2(200f, 56f),
            PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(cancel, new Vector2(0.5f, 1f), new Vector2(0f, -24f));
        DialogKeys.Add(overlay, entries[0], cancel, [.. entries, previous, next, cancel]);

        // SavedLevelChooser.OnCreate adds its listeners to these controls, so the fields must be
        // filled before it runs.
        var chooser = holder.AddComponent<SavedLevelChooser>();
        chooser.m_Overlay = overlay;
        chooser.m_Entries = entries;
        chooser.m_EntryLabels = labels;
        chooser.m_Previous = previous;
        chooser.m_Next = next;
        chooser.m_Cancel = cancel;
        chooser.m_PageText = page;
        return chooser;
    }

    private static UIButton PageButton(Transform panel, string name, string text, Vector2 offset)
    {
        var (button, label) = PuzzleWidgets.TextButton(panel, name, text, PageButtonSize, PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        label.FontSize = EntryTextSize;
        label.ShrinkToFit = true;
        PuzzleWidgets.Place(button, new Vector2(0.5f, 0f), offset);
        return button;
    }
}
