using Pellix.Platform;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The backdrop canvas behind the board: a two-colour gradient over the whole window from a pair chosen
/// afresh on every load of the scene.</summary>
internal static class BackdropBuilder
{
    // Deep evening tones, each pair's first colour at the bottom and its second at the top (the image shows "_Color"
    // at the top, and the component gives it the second colour): the ivory pipes and white text stand out on every one.
    private static readonly BackgroundColor.ColorPair[] Pairs =
    [
        new(Color.FromHex(0x0A1F30), Color.FromHex(0x23708A)),
        new(Color.FromHex(0x121837), Color.FromHex(0x3D4F96)),
        new(Color.FromHex(0x0A2622), Color.FromHex(0x1F7A66)),
        new(Color.FromHex(0x1A1233), Color.FromHex(0x6B4489)),
        new(Color.FromHex(0x0C1A2E), Color.FromHex(0x2A5D93)),
        new(Color.FromHex(0x23131E), Color.FromHex(0x8A4F5E)),
    ];

    public static void Build()
    {
        var canvasObject = new SceneObject("Backdrop Canvas");
        canvasObject.AddComponent<Canvas>().SortOrder = -1;
        var image = new SceneObject("Background", canvasObject.Transform).AddComponent<UIImage>();
        image.Stretch();
        image.RaycastTarget = false;
        var material = new Material("Background Gradient");
        image.Material = material;
        var background = canvasObject.AddComponent<BackgroundColor>();
        background.m_backgroundMaterial = material;
        background.m_backgroundImage = image;
        background.m_colors = Pairs;
    }
}
