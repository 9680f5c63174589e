/*
 * Checks the layout of whole scenes from their computed values, without drawing anything. Load
 * starts a fresh engine at a given window size and runs two frames; one theory then measures every
 * text and the other compares every editor element with the canvas rectangle.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Tests.UI;

/// <summary>Every screen at window shapes the desktop host allows (at least 360 × 500, and 640 high below 720 wide):
/// no text under 12 pixels, and the editor whole inside the window.</summary>
public sealed class ReadableLayoutTests
{
    private const float MinimumTextPixels = 12f;

    /// <summary>
    /// Three scenes at eight windows make 24 cases. 719 × 640 and 720 × 500 stand on the two sides
    /// of the width at which the lower height is allowed.
    /// </summary>
    public static TheoryData<string, int, int> ScenesAndWindows()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "Start", "Puzzle", "Editor" })
            foreach (var (width, height) in new[] { (540, 960), (360, 640), (400, 900), (719, 640), (720, 500), (1200, 500), (1280, 500), (1920, 1080) })
                data.Add(scene, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndWindows))]
    public void Every_text_is_at_least_12_pixels_high(string scene, int width, int height)
    {
        var engine = Load(scene, width, height);

        foreach (var text in AllTexts(engine))
        {
            // The font size is in canvas units: a size of 24 at a scale of 0.5 gives 12 pixels and
            // just passes.
            var pixels = text.FontSize * text.Canvas!.Scale;
            Assert.True(pixels >= MinimumTextPixels - 1e-3f, $"{scene} at {width}×{height}: \"{text.SceneObject.Name}\" is {pixels:F1} px high");
        }
    }

    /// <summary>
    /// The change to the wide form falls between 719 × 640 and 720 × 500. The first is already
    /// wider than high and still expected narrow, so being wider than high is not enough.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(360, 640, false)]
    [InlineData(400, 900, false)]
    [InlineData(719, 640, false)]
    [InlineData(720, 500, true)]
    [InlineData(1200, 500, true)]
    [InlineData(1920, 1080, true)]
    public void The_editor_sets_its_fields_beside_the_board_on_a_wide_window_and_keeps_everything_inside(int width, int height, bool wide)
    {
        var engine = Load("Editor", width, height);

        Assert.Equal(wide, engine.FindObjectOfType<ShapeLayout>()!.IsWide);
        // Unlike AllTexts, this does not skip elements without a canvas; one in the editor would
        // end the test with a null reference.
        foreach (var element in engine.Scenes.AllObjects().Select(o => o.GetComponent<UIElement>()).OfType<UIElement>())
        {
            var canvas = element.Canvas!;
            var rect = element.Rect;
            var window = canvas.Rect;
            // The left and top edges are compared with 0, the right and bottom ones with the
            // canvas rectangle, each with half a canvas unit to spare.
            Assert.True(rect.X >= -0.5f && rect.Y >= -0.5f && rect.Right <= window.Right + 0.5f && rect.Bottom <= window.Bottom + 0.5f,
                $"{element.SceneObject.Name} {rect} leaves the window {window} at {width}×{height}");
        }
    }

    /// <summary>
    /// The input flag is static, so it is set again for each load; the size is set before the scene
    /// is built.
    /// </summary>
    private static Engine Load(string scene, int width, int height)
    {
        GameManager.isInputEnabled = false;
        var engine = new Engine();
        BuildList.Register(engine);
        engine.Screen.SetSize(width, height);
        engine.Scenes.LoadScene(scene);
        engine.Step(1 / 60f);
        engine.Step(1 / 60f);
        return engine;
    }

    // Hidden screens count too: the win, lose and privacy panels show later at the same scale.
    private static IEnumerable<UIText> AllTexts(Engine engine) =>
        engine.Scenes.AllObjects().Select(o => o.GetComponent<UIText>()).OfType<UIText>().Where(text => text.Canvas is not null);
}
