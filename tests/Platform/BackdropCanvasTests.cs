/*
 * Checks that a canvas with a negative sort order acts as a backdrop, drawn before the world and
 * tapped after it. The constructor sets up a camera, a stretched backdrop image and a tile with a
 * collider, with a tap counter on each of the two targets.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class BackdropCanvasTests
{
    private readonly Engine m_engine = new();
    private readonly TapCounter m_backdropTaps;
    private readonly TapCounter m_colliderTaps;

    public BackdropCanvasTests()
    {
        m_engine.Screen.SetSize(540, 960);
        new SceneObject("Camera").AddComponent<Camera>();
        var backdrop = new SceneObject("Backdrop");
        backdrop.AddComponent<Canvas>().SortOrder = -1;
        var image = new SceneObject("Gradient", backdrop.Transform).AddComponent<UIImage>();
        image.Stretch();
        m_backdropTaps = image.SceneObject.AddComponent<TapCounter>();
        var tile = new SceneObject("Tile");
        tile.AddComponent<SquareRenderer>();
        tile.AddComponent<Collider2D>();
        m_colliderTaps = tile.AddComponent<TapCounter>();
        m_engine.Step(EngineTestExtensions.Frame);
    }

    [Fact]
    public void A_backdrop_is_drawn_behind_the_world()
    {
        var draw = new RecordingDraw();
        new SceneDrawer().Draw(m_engine, draw);

        var kinds = draw.Calls.Select(c => c.Kind).ToList();
        // Holds only if call 0 is a FillRect and another follows; with the first one at index 1,
        // both searches would return 1.
        Assert.True(kinds.IndexOf("FillRect", 1) > kinds.IndexOf("FillRect"), "the backdrop image comes before the tile");
        Assert.Equal(new RectF(0, 0, 540, 960), draw.Calls[1].Bounds);
    }

    [Fact]
    public void A_backdrop_takes_only_the_taps_no_collider_took()
    {
        // The first tap hits the screen's centre, where the tile lies, and the second a corner
        // beside it. The centre tap must not reach the backdrop as well, so each counter ends at
        // 1.
        m_engine.Input.Tap(new Vector2(270, 480));
        m_engine.Input.Tap(new Vector2(20, 20));
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(1, m_colliderTaps.Taps);
        Assert.Equal(1, m_backdropTaps.Taps);
    }
}
