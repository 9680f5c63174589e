/*
 * Loads a scene twice, once plain and once with both the window size and ContentScale multiplied,
 * and compares the pixel rectangles of the UI elements. The two lists are paired by index, so both
 * loads must yield their objects in the same order.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Tests.UI;

/// <summary>On a screen scaled to 150 % or 200 % the window has that many more pixels, and every screen is laid out
/// as on a 100 % screen with that many fewer: text and hit areas keep their logical size.</summary>
public sealed class ContentScaleTests
{
    /// <summary>
    /// The input flag is static and outlives a test, so it is set for each load. Scale and size
    /// come before LoadScene, so that the scene is built for them.
    /// </summary>
    private static Engine Load(string scene, int width, int height, float contentScale)
    {
        GameManager.isInputEnabled = false;
        var engine = new Engine();
        BuildList.Register(engine);
        engine.Screen.ContentScale = contentScale;
        engine.Screen.SetSize(width, height);
        engine.Scenes.LoadScene(scene);
        engine.Step(1 / 60f);
        engine.Step(1 / 60f);
        return engine;
    }

    /// <summary>
    /// OfType drops the nulls of objects without a UIElement; an element without a canvas has no
    /// scale to convert by.
    /// </summary>
    private static List<(string Name, RectF Pixels)> Layout(Engine engine) =>
        engine.Scenes.AllObjects().Select(o => o.GetComponent<UIElement>()).OfType<UIElement>().Where(e => e.Canvas is not null)
            .Select(e => (e.SceneObject.Name, Scaled(e.Rect, e.Canvas!.Scale))).ToList();

    private static RectF Scaled(RectF rect, float scale) => new(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);

    [Theory]
    [InlineData("Start", 360, 500, 2f)]
    [InlineData("Puzzle", 1200, 500, 1.5f)]
    [InlineData("Puzzle", 400, 900, 2f)]
    [InlineData("Editor", 720, 500, 2f)]
    public void A_scaled_screen_lays_out_as_an_unscaled_one_with_every_pixel_grown(string scene, int width, int height, float scale)
    {
        var plain = Layout(Load(scene, width, height, 1f));
        // 1200 × 500 at 1.5 becomes a window of 1800 × 750.
        var scaled = Layout(Load(scene, (int)(width * scale), (int)(height * scale), scale));

        Assert.Equal(plain.Count, scaled.Count);
        for (var i = 0; i < plain.Count; i++)
        {
            var (name, expected) = (plain[i].Name, Scaled(plain[i].Pixels, scale));
            var actual = scaled[i].Pixels;
            // Positions and sizes may differ by less than half a pixel.
            Assert.True(MathF.Abs(expected.X - actual.X) < 0.5f && MathF.Abs(expected.Y - actual.Y) < 0.5f
                && MathF.Abs(expected.Width - actual.Width) < 0.5f && MathF.Abs(expected.Height - actual.Height) < 0.5f,
                $"{scene}: {name} at {actual} instead of {expected}");
        }
    }
}
