/*
 * Builds every section once, hidden and at the same spot, then hands them to the PieceCard
 * component with the overlay, the panel and the spacing numbers used here. Sections follow
 * PieceCards.Order index for index, and closing the dialog switches off the overlay but leaves
 * each section's own active state as it was. The component sits on the holder rather than on the
 * overlay, so hiding the dialog does not deactivate the component's own object.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI.Pieces;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>Builds the piece card over the puzzle: a dimmed overlay with a panel holding one section per piece (its
/// picture, name and a line or two), of which the card shows the ones it explains, and "Got it".</summary>
internal static class PieceCardBuilder
{
    private const float PanelWidth = 480f;
    private const float SectionsTop = 76f;
    private const float SectionStep = 108f;
    /// <summary>
    /// Room for the closing button: it is 64 high and stands 24 above the panel's bottom edge,
    /// which takes 88 and leaves 16 clear above it.
    /// </summary>
    private const float FooterHeight = 104f;
    private const float IconSize = 64f;

    public static PieceCard Build(Transform canvas, int hintCost)
    {
        var holder = new SceneObject("Piece Cards", canvas);
        var (overlay, panel) = PuzzleWidgets.Overlay(holder.Transform, "Piece Card", new Vector2(PanelWidth, 400f));
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "", 32f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(PanelWidth - 40f, 44f), new Vector2(0f, 22f));

        var sections = new SceneObject[PieceCards.Order.Length];
        // The hint's cost is written into the texts now, so a later change of it does not reach
        // them.
        for (var i = 0; i < sections.Length; i++) sections[i] = Section(panel.Transform, PieceCards.Order[i], hintCost);

        var (close, _) = PuzzleWidgets.TextButton(panel.Transform, "Close Piece Card Button", "Got it", new Vector2(180f, 64f),
            PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(close, new Vector2(0.5f, 1f), new Vector2(0f, -24f));
        close.OnClick.AddListener(ClickSound.Play);
        close.OnClick.AddListener(() => overlay.SetActive(false));
        DialogKeys.Add(overlay, close, close, close);

        var card = holder.AddComponent<PieceCard>();
        card.m_Overlay = overlay;
        card.m_Panel = panel;
        card.m_Title = title;
        card.m_Sections = sections;
        card.m_SectionsTop = SectionsTop;
        card.m_SectionStep = SectionStep;
        card.m_FooterHeight = FooterHeight;
        return card;
    }

    private static SceneObject Section(Transform panel, Piece piece, int hintCost)
    {
        var width = PanelWidth - 40f;
        var section = new SceneObject(PieceCards.Title(piece), panel).AddComponent<UIElement>();
        // All sections start at SectionsTop, so two shown together overlap until they are moved
        // apart by SectionStep; the height of 108 − 8 = 100 then leaves a gap of 8.
        section.Place(new Vector2(0.5f, 0f), new Vector2(width, SectionStep - 8f), new Vector2(0f, SectionsTop));
        var icon = PuzzleWidgets.Icon(section.Transform, "Picture", PieceCards.Icon(piece));
        icon.Place(Vector2.Zero, new Vector2(IconSize, IconSize), new Vector2(0f, 6f));
        var textLeft = IconSize + 14f;
        var name = PuzzleWidgets.Label(section.Transform, "Name", PieceCards.Title(piece), 24f, PuzzleStyle.Text, TextAlign.Left);
        name.Place(Vector2.Zero, new Vector2(width - textLeft, 30f), new Vector2(textLeft, 0f));
        var text = PuzzleWidgets.Label(section.Transform, "Text", PieceCards.Text(piece, hintCost), 18f, PuzzleStyle.SoftText, TextAlign.Left);
        // Starts 32 down, just below the name's 30, and its height of 108 − 40 = 68 ends at the
        // section's bottom edge, 32 + 68 = 100.
        text.Place(Vector2.Zero, new Vector2(width - textLeft, SectionStep - 40f), new Vector2(textLeft, 32f));
        text.VerticalAlign = VerticalAlign.Top;
        section.SceneObject.SetActive(false);
        return section.SceneObject;
    }
}
