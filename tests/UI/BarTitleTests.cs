/*
 * Checks that the level title stays inside its rectangle, and readable, at seven window sizes. The
 * title is drawn into a RecordingDraw after one step at the new size, and every recorded line is
 * tested, so the title may wrap as long as all its lines fit across and down.
 */
using Pellix.Platform;
using Pellix.Tests.Play;
using Pellix.Tests.Platform;

namespace Pellix.Tests.UI;

public sealed class BarTitleTests
{
    // About the average advance of the bold sans-serif the game draws with, for the letters and digits of a title.
    private const float LetterWidth = 0.62f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(400, 900)]
    [InlineData(719, 640)]
    [InlineData(720, 500)]
    [InlineData(1200, 500)]
    [InlineData(1920, 1080)]
    public void The_level_title_fits_its_place_at_a_readable_size(int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions(), levelIndex: 150);
        player.Engine.Screen.SetSize(width, height);
        player.Step();
        var title = player.Object("Level Title").GetComponent<UIText>()!;

        var draw = new RecordingDraw { CharacterWidth = LetterWidth };
        title.DrawUI(draw);
        var lines = draw.Calls.Where(call => call.Kind == "Text" && call.Color == title.Color).ToList();
        var box = title.Rect;
        var where = $"\"{title.Text}\" at {width}×{height}";
        // Without this the loop below would pass when nothing was drawn.
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            Assert.True(line.Bounds.X >= box.X - 0.01f && line.Bounds.Right <= box.Right + 0.01f, $"{where}: \"{line.Text}\" {line.Bounds} leaves {box}");
            Assert.True(line.Bounds.Y >= box.Y - 0.01f && line.Bounds.Bottom <= box.Bottom + 0.01f, $"{where}: \"{line.Text}\" {line.Bounds} leaves {box}");
            // The height is in canvas units until the canvas scale makes it pixels.
            Assert.True(line.Bounds.Height * title.Canvas!.Scale >= 12f, $"{where}: \"{line.Text}\" is {line.Bounds.Height * title.Canvas.Scale:F1} px high");
        }
    }
}
