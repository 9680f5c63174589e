using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Tests.UI;

/// <summary>A landscape window is used across its width: the start menu sets its title beside its buttons, and the
/// level grid its page turners beside the slots, each larger than a tall arrangement would show it there.</summary>
public sealed class WideWindowTests
{
    [Theory]
    [InlineData(1200, 500)]
    [InlineData(720, 500)]
    [InlineData(1920, 1080)]
    public void The_start_menu_sets_its_title_beside_its_buttons(int width, int height)
    {
        var engine = LoadStart(width, height);

        var title = PixelRect(engine, "Title");
        var play = PixelRect(engine, "Play Button");
        Assert.True(title.Right <= play.X, $"at {width}×{height} the title {title} is not left of Play {play}");
        // Play is 330 units wide: a tall arrangement fitted to this height would show it under 330 × height / 960.
        Assert.True(play.Width > 330f * height / 960f * 1.2f, $"at {width}×{height} Play is {play.Width:F0} px wide");
    }

    [Theory]
    [InlineData(1200, 500)]
    [InlineData(720, 500)]
    [InlineData(1920, 1080)]
    public void The_level_grid_sets_its_page_turners_beside_its_slots(int width, int height)
    {
        var engine = LoadStart(width, height);
        engine.FindObjectsOfType<UIButton>().Single(button => button.SceneObject.Name == "Levels Button").OnTap();
        engine.Step(1 / 60f);

        var first = PixelRect(engine, "Level Slot 1");
        var last = PixelRect(engine, "Level Slot 25");
        var previous = PixelRect(engine, "Previous Page Button");
        var next = PixelRect(engine, "Next Page Button");
        Assert.True(previous.Right <= first.X && next.X >= last.Right, $"at {width}×{height} the page turners {previous}, {next} are not beside the slots");
        // The grid is 492 units high; a tall arrangement shows it at the tall canvas's scale, never under 12 / 18.
        var tallGrid = 492f * MathF.Max(MathF.Min(width / 540f, height / 960f), 12f / 18f);
        Assert.True(last.Bottom - first.Y > 1.1f * tallGrid, $"at {width}×{height} the slots take {last.Bottom - first.Y:F0} px, {tallGrid:F0} in a tall arrangement");
    }

    private static Engine LoadStart(int width, int height)
    {
        GameManager.isInputEnabled = false;
        var engine = new Engine();
        BuildList.Register(engine);
        engine.Screen.SetSize(width, height);
        engine.Scenes.LoadScene("Start");
        engine.Step(1 / 60f);
        return engine;
    }

    private static RectF PixelRect(Engine engine, string name)
    {
        var element = engine.Scenes.AllObjects().First(o => o.Name == name).GetComponent<UIElement>()!;
        var rect = element.Rect;
        var scale = element.Canvas!.Scale;
        return new RectF(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);
    }
}
