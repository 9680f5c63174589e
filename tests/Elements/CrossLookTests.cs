using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.LevelEditor;
using Pellix.Tavrosk.Templates;
using Pellix.Tests.Platform;

namespace Pellix.Tests.Elements;

/// <summary>A cross must not read as a straight pipe where its neighbours' collars hide its ends: the pipe it crosses
/// shows up to its middle on both sides, with the other channel running over it.</summary>
public sealed class CrossLookTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void On_the_board_the_crossed_channel_shows_beside_the_bridge_and_the_bridge_runs_over_it(float rotation)
    {
        var engine = new Engine();
        engine.Screen.SetSize(400, 400);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = 0.5f;
        SceneObject.Instantiate(ElementTemplates.Create().CrossPipe, Vector3.Zero, rotation);
        engine.Step(1 / 60f);
        // The row arm's direction and the column arm's, on the screen.
        var row = rotation == 0f ? Vector2.UnitX : Vector2.UnitY;
        var column = new Vector2(row.Y, row.X);

        Color? TopAt(Vector2 local)
        {
            var probe = new PaintProbe(camera.WorldToScreenPoint(new Vector3(local, 0f)));
            new SceneDrawer().Draw(engine, probe);
            return probe.Top;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Assert.Equal(Palette.Channel, TopAt(row * 0.29f * side));
            Assert.Equal(Palette.Channel, TopAt(column * 0.29f * side));
            Assert.Equal(Palette.PipeWall, TopAt(row * 0.17f * side));
        }
        Assert.Equal(Palette.Channel, TopAt(Vector2.Zero));
    }

    [Fact]
    public void The_editors_cross_tool_is_drawn_the_same_way()
    {
        // The icon draws in 80 % of the rectangle; its pipes are 0.26 of that wide.
        var rect = new RectF(0f, 0f, 100f, 100f);
        var width = 80f * 0.26f;

        Color? TopAt(Vector2 offset)
        {
            var probe = new PaintProbe(rect.Center + offset);
            ToolIcons.CrossPipe(probe, rect, Color.White);
            return probe.Top;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Assert.Equal(Palette.Channel * Color.White, TopAt(new Vector2(0.45f * width * side, 0f)));
            Assert.Equal(Palette.Channel * Color.White, TopAt(new Vector2(0f, 0.45f * width * side)));
            Assert.Equal(Palette.PipeWall * Color.White, TopAt(new Vector2(0.23f * width * side, 0f)));
        }
    }
}
