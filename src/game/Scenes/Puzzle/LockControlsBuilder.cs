using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>What locks add to the puzzle screen: the marks over the board and the unlock-all button, which takes a
/// slot of the bottom bar and is pressable only while a pipe is locked. Returns the button, for the bar and its key.</summary>
internal static class LockControlsBuilder
{
    private const float ButtonDiameter = 48f;

    public static UIButton Build(Map map, GameManager manager, Transform canvas)
    {
        var marks = new SceneObject("Lock Marks", map.Transform).AddComponent<LockMarks>();
        marks.SortingOrder = Art.ArtLayer.Effects;
        marks.m_manager = manager;

        var button = PuzzleWidgets.IconButton(canvas, "Unlock All Button", UnlockIcon.Draw, ButtonDiameter);
        button.OnClick.AddListener(manager.UnlockAll);
        var shower = canvas.SceneObject.AddComponent<UnlockAllButton>();
        shower.m_manager = manager;
        shower.m_button = button;
        return button;
    }
}
