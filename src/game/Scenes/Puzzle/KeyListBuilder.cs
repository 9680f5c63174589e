using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The "?" button of the puzzle screen and the short list of keys it opens (of the pad's buttons while a pad is
/// played); Enter, Escape or the button close it, and Pieces shows the card of every piece.</summary>
internal static class KeyListBuilder
{
    public const string Keys =
        "Click / Space / Enter  turn a pipe\n(a quarter turn anticlockwise)\n"
        + "Arrows  move the cursor\n"
        + "U / Ctrl+Z  undo the last turn\n"
        + "L / right click  lock a pipe\n"
        + "Shift+L  unlock every pipe\n"
        + "R  restart    H  hint\n"
        + "W  why: a pipe and its reason\n"
        + "Esc  back    F10  settings\n"
        + "? / F1  this list";

    public const string PadButtons =
        "D-pad / stick  move the cursor\n"
        + "A  turn the pipe\n"
        + "X  lock the pipe    Y  hint\n"
        + "B  back\n"
        + "Start  settings";

    private const float ButtonDiameter = 48f;
    private static readonly Vector2 PanelSize = new(440f, 560f);

    /// <summary>Builds the list, hidden, with its Pieces button that calls <paramref name="showPieces"/>, and the "?"
    /// button that opens it, for the caller to place.</summary>
    public static UIButton Build(Transform canvas, Action showPieces)
    {
        var (overlay, panel) = PuzzleWidgets.Overlay(canvas, "Key List", PanelSize);
        var title = PuzzleWidgets.Label(panel.Transform, "Title", "Keys", 36f, PuzzleStyle.Text);
        title.Place(new Vector2(0.5f, 0f), new Vector2(380f, 48f), new Vector2(0f, 28f));
        var list = PuzzleWidgets.Label(panel.Transform, "List", Keys, 23f, PuzzleStyle.SoftText);
        list.Place(new Vector2(0.5f, 0f), new Vector2(400f, 300f), new Vector2(0f, 86f));
        list.LineSpacing = 1.35f;
        var glyphs = list.SceneObject.AddComponent<DeviceText>();
        glyphs.m_text = list;
        glyphs.m_keyboard = Keys;
        glyphs.m_pad = PadButtons;

        var (close, _) = PuzzleWidgets.TextButton(panel.Transform, "Close Keys Button", "OK", new Vector2(160f, 64f), PuzzleStyle.Accent, PuzzleStyle.AccentEdge);
        PuzzleWidgets.Place(close, new Vector2(0.5f, 1f), new Vector2(-90f, -30f));
        close.OnClick.AddListener(ClickSound.Play);
        close.OnClick.AddListener(() => overlay.SetActive(false));
        var (piecesButton, _) = PuzzleWidgets.TextButton(panel.Transform, "Pieces Button", "Pieces", new Vector2(160f, 64f), PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(piecesButton, new Vector2(0.5f, 1f), new Vector2(90f, -30f));
        piecesButton.OnClick.AddListener(ClickSound.Play);
        piecesButton.OnClick.AddListener(() =>
        {
            overlay.SetActive(false);
            showPieces();
        });
        DialogKeys.Add(overlay, close, close, close, piecesButton);

        var (open, label) = PuzzleWidgets.TextButton(canvas, "Keys Button", "?", new Vector2(ButtonDiameter, ButtonDiameter), PuzzleStyle.RoundButton, PuzzleStyle.RoundButtonEdge);
        label.Color = PuzzleStyle.Text;
        label.ShadowColor = PuzzleStyle.TextShadow;
        open.OnClick.AddListener(ClickSound.Play);
        open.OnClick.AddListener(() => overlay.SetActive(true));
        return open;
    }
}
