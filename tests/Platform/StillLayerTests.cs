using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>The bottom of the frame that stays the same is handed to the host as a still layer it may keep.</summary>
public sealed class StillLayerTests
{
    private readonly Engine m_engine = new();
    private readonly SceneObject m_still;
    private readonly SceneObject m_moving;
    private readonly SceneDrawer m_drawer = new();
    private readonly RecordingDraw m_draw = new() { KeepsStillLayer = true };

    public StillLayerTests()
    {
        m_engine.Screen.SetSize(540, 960);
        new SceneObject("Camera").AddComponent<Camera>();
        m_still = new SceneObject("Still");
        m_still.AddComponent<SquareRenderer>().SortingOrder = 0;
        m_moving = new SceneObject("Moving");
        m_moving.AddComponent<SquareRenderer>().SortingOrder = 1;
        m_engine.Step(EngineTestExtensions.Frame);
    }

    [Fact]
    public void A_settled_bottom_is_drawn_once_and_what_moves_above_it_every_frame()
    {
        for (var frame = 0; frame <= SceneDrawer.SettledFrames + SceneDrawer.GrowthFrames + 1; frame++) DrawFrame(moveBy: 0.1f);

        // The layer (background and the still square) was just kept: only the moving square is drawn.
        Assert.Equal(["BeginStillLayer", "FillRect"], Kinds());
        DrawFrame(moveBy: 0.1f);
        Assert.Equal(["BeginStillLayer", "FillRect"], Kinds());
    }

    [Fact]
    public void A_change_in_the_layer_draws_it_again_at_once()
    {
        for (var frame = 0; frame <= SceneDrawer.SettledFrames + SceneDrawer.GrowthFrames + 1; frame++) DrawFrame(moveBy: 0.1f);

        m_still.Transform.Position += new Vector3(0.5f, 0f, 0f);
        DrawFrame(moveBy: 0.1f);

        // The still square left the layer: the layer (now the background alone) is drawn, then both squares.
        Assert.Equal(["BeginStillLayer", "FillRect", "EndStillLayer", "FillRect", "FillRect"], Kinds());
    }

    private void DrawFrame(float moveBy)
    {
        m_moving.Transform.Position += new Vector3(moveBy, 0f, 0f);
        m_engine.Step(EngineTestExtensions.Frame);
        m_draw.Clear();
        m_drawer.Draw(m_engine, m_draw);
    }

    private List<string> Kinds() => m_draw.Calls.Select(c => c.Kind).ToList();
}
