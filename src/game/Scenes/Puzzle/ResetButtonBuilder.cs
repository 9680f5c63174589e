using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Test.UI;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The test aid of a --dev run: a small button under the back button that reloads the scene being played.</summary>
internal static class ResetButtonBuilder
{
    private const float Diameter = 48f;
    // Below the top bar's back button, at the window's left edge where no board reaches.
    private const float Top = 106f;

    public static void Build(Transform canvas)
    {
        if (!DevMode.IsOn(canvas.SceneObject.Engine)) return;
        var button = PuzzleWidgets.IconButton(canvas, "Reset Button", RestartIcon.Draw, Diameter);
        var image = button.GetComponent<UIImage>()!;
        image.Place(Vector2.Zero, new Vector2(Diameter, Diameter), new Vector2(PuzzleStyle.Margin + 6f, Top));
        image.Color = Color.FromHex(0x7A2E3A);
        button.OnClick.AddListener(button.SceneObject.AddComponent<ResetButton>().Rest);
    }
}
