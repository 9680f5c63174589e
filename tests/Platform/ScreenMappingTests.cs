/*
 * Checks that world units, canvas units and window pixels agree with each other and with tap
 * routing. The camera tests convert points both ways, and the canvas test compares scale and size
 * for several window shapes. The two drawing tests run a full loop: step the engine, record what
 * the scene drawer paints, tap the centre of the painted bounds, then step again and count the
 * taps. Window y grows downwards while world y grows upwards, so the expected values flip the
 * sign. xUnit builds a new instance per test case, so the engine and the recorder start fresh.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class ScreenMappingTests
{
    private readonly Engine m_engine = new();
    private readonly RecordingDraw m_draw = new();

    /// <summary>
    /// Places the camera at z = -10, so that objects at z = 0 lie in front of it. The size is half
    /// the visible height in world units: 5 shows ten units from top to bottom.
    /// </summary>
    private Camera NewCamera(float x, float y, float orthographicSize)
    {
        var sceneObject = new SceneObject("Camera");
        sceneObject.Transform.Position = new Vector3(x, y, -10);
        var camera = sceneObject.AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        return camera;
    }

    /// <summary>
    /// The rows mix tall and wide windows with shifted cameras, so an offset or aspect error that
    /// cancels out at the origin would still show.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f, 5f, 2.5f, -4f)]
    [InlineData(1920, 1080, 3f, -4f, 7.5f, -1f, 2f)]
    [InlineData(540, 1920, -2.5f, 4f, 4f, 0f, 0f)]
    public void World_to_screen_and_back_returns_the_same_point(int width, int height, float cameraX, float cameraY, float size, float x, float y)
    {
        m_engine.Screen.SetSize(width, height);
        var camera = NewCamera(cameraX, cameraY, size);

        var screen = camera.WorldToScreenPoint(new Vector3(x, y, 0));
        var back = camera.ScreenToWorld(screen);

        Assert.Equal(x, back.X, 4);
        Assert.Equal(y, back.Y, 4);
    }

    [Fact]
    public void The_camera_centres_its_position_with_y_up_and_its_size_as_half_the_height()
    {
        // No window size is set, so the numbers rest on the default of 540 × 960. 960 pixels over
        // 2 × 5 units gives 96 per unit. One unit right and up of the camera is then 270 + 96 =
        // 366 and 480 - 96 = 384.
        var camera = NewCamera(2.5f, -4f, 5f);

        Assert.Equal(96f, camera.PixelsPerUnit);
        Assert.Equal(new Vector2(270, 480), camera.WorldToScreenPoint(new Vector3(2.5f, -4f, 0)));
        Assert.Equal(new Vector2(366, 384), camera.WorldToScreenPoint(new Vector3(3.5f, -3f, 0)));
    }

    [Fact]
    public void A_renderer_is_drawn_where_its_collider_takes_taps()
    {
        NewCamera(0, 0, 5f);
        var cell = new SceneObject("Cell");
        cell.Transform.Position = new Vector3(1, 2, 0);
        cell.AddComponent<SquareRenderer>();
        cell.AddComponent<Collider2D>();
        var taps = cell.AddComponent<TapCounter>();
        m_engine.Step(EngineTestExtensions.Frame);

        new SceneDrawer().Draw(m_engine, m_draw);
        var drawn = m_draw.Calls.Single(c => c.Color == Color.White).Bounds;
        m_engine.Input.Tap(drawn.Center);
        m_engine.Step(EngineTestExtensions.Frame);

        // The cell's centre is one unit right and two up, at (366, 288). Half of a 96-pixel square
        // less on each axis puts the corner at (318, 240).
        Assert.Equal(new RectF(270 + 96 - 48, 480 - 2 * 96 - 48, 96, 96), drawn);
        Assert.Equal(1, taps.Taps);
        Assert.Equal(0, m_draw.Depth);
    }

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960. For 1920 × 1080 that is min(3.556,
    /// 1.125) = 1.125, and dividing the window by it leaves a canvas of 1706.667 × 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f, 540f, 960f)]
    [InlineData(1080, 1920, 2f, 540f, 960f)]
    [InlineData(1920, 1080, 1.125f, 1706.667f, 960f)]  // wide: the spare room goes to the width
    [InlineData(540, 1920, 1f, 540f, 1920f)]           // tall: the spare room goes to the height
    public void The_canvas_fits_its_reference_size_into_the_window(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        m_engine.Screen.SetSize(width, height);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();

        Assert.Equal(scale, canvas.Scale, 4);
        Assert.Equal(canvasWidth, canvas.Rect.Width, 2);
        Assert.Equal(canvasHeight, canvas.Rect.Height, 2);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(540, 1920)]
    public void A_button_anchored_to_the_bottom_is_drawn_at_the_window_bottom_and_taps_there_reach_it(int width, int height)
    {
        m_engine.Screen.SetSize(width, height);
        var canvas = new SceneObject("Canvas");
        var scale = canvas.AddComponent<Canvas>().Scale;
        var image = new SceneObject("Play", canvas.Transform).AddComponent<UIImage>();
        // Anchoring at y = 1 puts the image's bottom edge, not its centre, on the window's bottom.
        // At 1920 × 1080 the scale of 1.125 makes it 225 × 112.5 pixels, spanning y from 967.5 to
        // 1080.
        image.Place(new Vector2(0.5f, 1f), new Vector2(200, 100));
        var button = image.SceneObject.AddComponent<UIButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        m_engine.Step(EngineTestExtensions.Frame);

        new SceneDrawer().Draw(m_engine, m_draw);
        // Single also asserts that the image is the one thing drawn, since this scene has no
        // camera.
        var drawn = m_draw.Calls.Single().Bounds;
        m_engine.Input.Tap(drawn.Center);
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(width / 2f, drawn.Center.X, 2);
        Assert.Equal(height, drawn.Bottom, 2);
        Assert.Equal(200 * scale, drawn.Width, 2);
        Assert.Equal(1, clicks);
    }
}
