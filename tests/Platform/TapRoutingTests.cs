/*
 * Checks which target receives a tap when several overlap, and that a press and release must meet
 * on the same one. The constructor builds one canvas and one camera whose centres share a pixel,
 * so UI images and colliders made by the helpers stack under the same point. Each test arranges
 * its targets, sends pointer input, steps one frame so that it is handled, and then reads click or
 * tap counts. Creation order is part of the setup, because it decides between targets that are
 * otherwise equal.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Taps on a 540 × 960 window: a canvas at scale 1, and a camera at the origin showing 96 pixels per unit.</summary>
public sealed class TapRoutingTests
{
    /// <summary>
    /// Half of 540 × 960. Both the canvas centre and the world origin fall on this pixel.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);
    private readonly Engine m_engine = new();
    private readonly SceneObject m_canvas;

    /// <summary>
    /// Field initialisers run before this body, so the engine already exists when the first scene
    /// object is made. The objects are handed no engine, yet it is the one that steps them.
    /// </summary>
    public TapRoutingTests()
    {
        m_canvas = NewCanvas("Canvas", 0);
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
    }

    private static SceneObject NewCanvas(string name, int sortOrder)
    {
        var canvas = new SceneObject(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>
    /// Centres the image on its parent. At scale 1 the default size covers x from 170 to 370 and y
    /// from 430 to 530 in an unshifted canvas, so a tap at the centre hits it.
    /// </summary>
    private static UIImage NewImage(string name, Transform parent, float width = 200, float height = 100)
    {
        var image = new SceneObject(name, parent).AddComponent<UIImage>();
        image.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        return image;
    }

    /// <summary>
    /// Leaves x and y at 0, so the colliders overlap under the centre pixel. The z is local: a
    /// child's distance from the camera also includes its parent's z.
    /// </summary>
    private static TapCounter NewCollider(string name, float z, Transform? parent = null)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.Transform.LocalPosition = new Vector3(0, 0, z);
        sceneObject.AddComponent<Collider2D>();
        return sceneObject.AddComponent<TapCounter>();
    }

    private void TapAt(Vector2 point)
    {
        m_engine.Input.Tap(point);
        m_engine.Step(EngineTestExtensions.Frame);
    }

    [Theory]
    [InlineData("later sibling", false)]
    [InlineData("earlier sibling", true)]
    [InlineData("later sibling that takes no taps", true)]
    [InlineData("later canvas", false)]
    [InlineData("later canvas of lower order", true)]
    [InlineData("icon inside the button", true)]
    public void A_tap_goes_to_the_topmost_UI_element_and_a_panel_over_a_button_blocks_it(string panelPlacement, bool buttonClicked)
    {
        // This panel has to be made before the button, because sibling order decides which lies on
        // top. The other placements are created after the button, further down.
        var panel = panelPlacement == "earlier sibling" ? NewImage("Panel", m_canvas.Transform, 400, 400) : null;
        // Both canvases would otherwise have order 0, where the later one wins. Raising the first
        // to 1 puts the button above the underlay's panel.
        if (panelPlacement == "later canvas of lower order") m_canvas.GetComponent<Canvas>()!.SortOrder = 1;
        var button = NewImage("Button", m_canvas.Transform).SceneObject.AddComponent<UIButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The switch runs only when no panel exists yet, so "earlier sibling" never reaches the
        // throwing arm. The icon has no button of its own: its tap must pass up to the button that
        // is its parent.
        panel ??= panelPlacement switch
        {
            "later sibling" or "later sibling that takes no taps" => NewImage("Panel", m_canvas.Transform, 400, 400),
            "later canvas" => NewImage("Panel", NewCanvas("Overlay", 0).Transform, 400, 400),
            "later canvas of lower order" => NewImage("Panel", NewCanvas("Underlay", 0).Transform, 400, 400),
            "icon inside the button" => NewImage("Icon", button.Transform, 40, 40),
            _ => throw new ArgumentOutOfRangeException(nameof(panelPlacement)),
        };
        panel.RaycastTarget = panelPlacement != "later sibling that takes no taps";

        TapAt(Centre);

        Assert.Equal(buttonClicked ? 1 : 0, clicks);
    }

    /// <summary>
    /// The camera looks from z = -10, so a smaller z is nearer: -1 is 9 units away and 0 is 10.
    /// Distance decides first, and the parent or creation order breaks a tie.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, false, "B")]  // nearer first
    [InlineData(-1f, 0f, false, "A")]  // nearer first, though made first
    [InlineData(0f, 0f, true, "B")]    // child before parent
    [InlineData(0f, 1f, true, "A")]    // a nearer parent before a farther child
    [InlineData(0f, 0f, false, "B")]   // otherwise the later-made one
    public void Without_UI_under_the_pointer_a_tap_goes_to_the_topmost_collider(float zOfA, float zOfB, bool bIsChildOfA, string winner)
    {
        var a = NewCollider("A", zOfA);
        var b = NewCollider("B", zOfB, bIsChildOfA ? a.Transform : null);

        TapAt(Centre);

        // Comparing both counts at once also proves that the losing collider got nothing.
        Assert.Equal((winner == "A" ? 1 : 0, winner == "B" ? 1 : 0), (a.Taps, b.Taps));
    }

    /// <summary>
    /// The same point is tapped twice. While the panel takes taps it keeps the first one, and once
    /// that is switched off the second falls through, which leaves a count of one.
    /// </summary>
    [Fact]
    public void A_UI_element_that_takes_taps_shields_the_collider_under_it()
    {
        var collider = NewCollider("Cell", 0);
        var panel = NewImage("Panel", m_canvas.Transform);

        TapAt(Centre);
        panel.RaycastTarget = false;
        TapAt(Centre);

        Assert.Equal(1, collider.Taps);
    }

    [Fact]
    public void A_press_on_one_target_and_a_release_on_another_is_no_tap()
    {
        var left = NewImage("Left", m_canvas.Transform);
        // Negative y moves the image up, so this button spans y from 230 to 330 and does not touch
        // the right one, which starts at 430.
        left.AnchoredPosition = new Vector2(0, -200);
        var leftButton = left.SceneObject.AddComponent<UIButton>();
        var rightButton = NewImage("Right", m_canvas.Transform).SceneObject.AddComponent<UIButton>();
        var collider = NewCollider("Cell", 0);
        // Four units below the origin is 4 × 96 = 384 pixels below the centre, at y = 864, clear
        // of both buttons.
        collider.Transform.Position = new Vector3(0, -4, 0);
        var clicks = 0;
        leftButton.OnClick.AddListener(() => clicks++);
        rightButton.OnClick.AddListener(() => clicks++);
        var cellPixel = new Vector2(270, 480 + 4 * 96);

        // The three pairs go from button to button, from collider to button and from button to
        // collider. They are sent before a single step, so the input has to keep each press paired
        // with its own release.
        m_engine.Input.PointerDown(Centre - new Vector2(0, 200));
        m_engine.Input.PointerUp(Centre);
        m_engine.Input.PointerDown(cellPixel);
        m_engine.Input.PointerUp(Centre);
        m_engine.Input.PointerDown(Centre);
        m_engine.Input.PointerUp(cellPixel);
        m_engine.Step(EngineTestExtensions.Frame);

        Assert.Equal(0, clicks);
        Assert.Equal(0, collider.Taps);
    }
}
