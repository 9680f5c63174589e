using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Sessions;

namespace Pellix.Tests.Play;

public sealed class PuzzleLayoutTests
{
    private static readonly string[] BarParts =
        ["Back Button", "Level Title", "Moves", "Wallet", "Sound Button", "Vibration Button", "Restart Button", "Hint Button", "Price Tag", "Message Line"];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    [InlineData(600, 800)]
    [InlineData(1280, 720)]
    [InlineData(1200, 500)]
    [InlineData(400, 900)]
    [InlineData(360, 640)]
    public void Every_shipped_level_is_framed_inside_the_window_clear_of_the_bars(int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions());
        player.Engine.Screen.SetSize(width, height);
        for (var index = 0; index < player.LevelCount; index++)
        {
            player.Engine.Settings.SetInt(PuzzlePlayer.LevelIndexKey, index);
            player.Engine.Scenes.LoadScene(SceneReferences.PuzzleSceneName);
            player.Step();

            var board = BoardOnScreen();
            var window = new RectF(0, 0, width, height);
            Assert.True(Inside(board, window), $"level {index + 1} at {width}×{height}: the board {board} leaves the window");
            foreach (var part in BarParts)
            {
                var element = player.Object(part).GetComponent<UIElement>()!;
                var rect = Scaled(element);
                Assert.True(Inside(rect, window), $"{part} at {width}×{height} leaves the window: {rect}");
                Assert.False(Overlap(board, rect), $"level {index + 1} at {width}×{height}: {part} {rect} covers the board {board}");
            }
        }
    }

    /// <summary>The window rectangle covered by the level's elements, each a cell wide.</summary>
    private static RectF BoardOnScreen()
    {
        var camera = Camera.Main!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var element in Engine.Current.FindObjectsOfType<Pellix.Tavrosk.Gameplay.Element.GameplayElement>())
        {
            var centre = element.Transform.Position;
            foreach (var corner in new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) })
            {
                var point = camera.WorldToScreenPoint(centre + corner);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static RectF Scaled(UIElement element)
    {
        var rect = element.Rect;
        var scale = element.Canvas!.Scale;
        return new RectF(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
