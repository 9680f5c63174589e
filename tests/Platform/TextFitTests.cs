using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class TextFitTests
{
    [Theory]
    // Narrow: on one line it would shrink to a third; on two even lines it keeps two thirds of its size.
    [InlineData(120f, 76f, new[] { "Level 150", "of 159" })]
    // A little too narrow for one line: it shrinks a little rather than break.
    [InlineData(250f, 76f, new[] { "Level 150 of 159" })]
    // Too low for two lines at a size worth breaking for.
    [InlineData(120f, 30f, new[] { "Level 150 of 159" })]
    public void A_title_breaks_onto_even_lines_before_it_shrinks_far(float width, float height, string[] expected)
    {
        new Engine();
        var text = new SceneObject("Title").AddComponent<UIText>();
        text.Text = "Level 150 of 159";
        text.FontSize = 34f;
        text.ShrinkToFit = true;
        text.WrapBeforeShrinking = true;
        text.Place(Vector2.Zero, new Vector2(width, height));

        var draw = new RecordingDraw();
        text.DrawUI(draw);
        var lines = draw.Calls.Where(call => call.Kind == "Text").ToList();

        Assert.Equal(expected, lines.Select(line => line.Text));
        Assert.All(lines, line => Assert.True(line.Bounds.Right <= width + 0.01f && line.Bounds.Bottom <= height + 0.01f, $"{line.Text} {line.Bounds}"));
    }
}
