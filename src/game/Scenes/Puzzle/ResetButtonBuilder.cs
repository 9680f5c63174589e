using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;
using Pellix.Tavrosk.Test.UI;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The test aid of a --dev run: a small button at the end of the top bar that reloads the scene being played.</summary>
internal static class ResetButtonBuilder
{
    private const float Diameter = 48f;
    public static void Build(Transform canvas, SlotBar bar)
    {
        if (!DevMode.IsOn(canvas.SceneObject.Engine)) return;
        var button = PuzzleWidgets.IconButton(canvas, "Reset Button", RestartIcon.Draw, Diameter);
        var image = button.GetComponent<UIImage>()!;
        bar.Add(new BarSlot(image, new Vector2(Diameter, Diameter), SlotGroup.Start));
        image.Color = Color.FromHex(0x7A2E3A);
        button.OnClick.AddListener(button.SceneObject.AddComponent<ResetButton>().Rest);
    }
}
