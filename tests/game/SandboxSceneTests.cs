/*
 * Runs the sandbox scene without a window and checks its tile, button, fading hint and drawing.
 * The constructor registers the scenes, loads the sandbox and steps one frame, so a test starts
 * with a live scene. Input is queued as screen positions and takes effect at the next step, which
 * is why assertions follow a Step call.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Scenes;
using Pellix.Tests.Platform;

namespace Pellix.Tests.Game;

public sealed class SandboxSceneTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the capture exists before the scene
    /// loads.
    /// </summary>
    private readonly LogCapture m_log = new();
    private readonly Engine m_engine = new();

    public SandboxSceneTests()
    {
        BuildList.Register(m_engine);
        m_engine.Scenes.LoadScene("Sandbox");
        m_engine.Step(1 / 60f);
    }

    public void Dispose() => m_log.Dispose();

    [Fact]
    public void A_tap_on_the_tile_turns_it_a_quarter_counter_clockwise_with_a_burst()
    {
        var tile = m_engine.FindObjectOfType<SandboxTile>()!;
        var onScreen = Camera.Main!.WorldToScreenPoint(tile.Transform.Position);

        // Both taps arrive before a single step and must both count: 2 x 90 = 180 degrees.
        m_engine.Input.Tap(onScreen);
        m_engine.Input.Tap(onScreen);
        m_engine.Step(1 / 60f);
        Assert.NotNull(m_engine.FindObjectOfType<ParticleBurst>());
        // One second is enough for the turns to finish and the burst to disappear.
        StepSeconds(1f);

        Assert.Equal(180f, tile.Transform.Rotation, 0.01f);
        Assert.Null(m_engine.FindObjectOfType<ParticleBurst>());
    }

    [Fact]
    public void The_button_counts_its_clicks_on_its_label()
    {
        var button = m_engine.FindObjectOfType<UIButton>()!;
        var image = button.GetComponent<UIImage>()!;
        var label = button.GetComponentInChildren<UIText>()!;
        // The rectangle is in canvas units, so it is multiplied by the canvas scale to give the
        // screen position a tap needs.
        var onScreen = image.Rect.Center * image.Canvas!.Scale;

        m_engine.Input.Tap(onScreen);
        m_engine.Step(1 / 60f);
        Assert.Equal("Clicked once", label.Text);
        m_engine.Input.Tap(onScreen);
        m_engine.Input.Tap(onScreen);
        m_engine.Step(1 / 60f);
        Assert.Equal("Clicked 3 times", label.Text);
    }

    [Fact]
    public void The_hint_fades_out_and_in_and_then_the_scene_goes_idle_fully_shown()
    {
        var hint = m_engine.FindObjectOfType<FadingHint>()!.GetComponent<UIText>()!;
        var alphas = new List<float>();
        // The limit of 1200 frames, 20 seconds of scene time, makes a scene that never goes idle
        // fail the assertion below instead of looping forever.
        for (var frame = 0; frame < 60 * 20 && !m_engine.IsIdle; frame++)
        {
            m_engine.Step(1 / 60f);
            alphas.Add(hint.Color.A);
        }

        Assert.True(m_engine.IsIdle);
        Assert.Equal(1f, hint.Color.A, 0.001f);
        // The lowest and highest alpha prove that a fade took place; the final value alone would
        // also fit a hint that never changed.
        Assert.True(alphas.Min() < 0.2f && alphas.Max() > 0.99f);
    }

    [Fact]
    public void The_whole_scene_draws_with_balanced_transforms_and_nothing_logged_at_any_window_shape()
    {
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (360, 540) })
        {
            m_engine.Screen.SetSize(width, height);
            var draw = new RecordingDraw();
            new SceneDrawer().Draw(m_engine, draw);

            // A depth of zero means that each pushed transform was popped again.
            Assert.Equal(0, draw.Depth);
            var background = draw.Calls.First(call => call.Kind == "FillGradient");
            Assert.Equal(new RectF(0, 0, width, height), Round(background.Bounds));
            Assert.Contains(draw.Calls, call => call.Text == "Click me");
        }
        // Entries below error level do not fail this test.
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    private void StepSeconds(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += 1 / 60f) m_engine.Step(1 / 60f);
    }

    /// <summary>
    /// Whole numbers hide the small float errors that scaling to the window leaves in the bounds.
    /// </summary>
    private static RectF Round(RectF rect) => new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));
}
