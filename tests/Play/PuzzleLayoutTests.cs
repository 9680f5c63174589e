/*
 * Checks that the board and the controls keep out of each other's way at many window sizes. Each
 * test sets the window size, steps the engine so the layout follows, and then measures.
 * BoardOnScreen projects the level's elements through the camera into pixels, and Scaled brings
 * the controls from canvas units into the same pixels, so Inside and Overlap can compare them
 * directly.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Sessions;

namespace Pellix.Tests.Play;

public sealed class PuzzleLayoutTests
{
    /// <summary>
    /// Portrait, square and landscape sizes, shared by the two theories that must hold in every one
    /// of them.
    /// </summary>
    public static TheoryData<int, int> Windows()
    {
        var data = new TheoryData<int, int>();
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920), (720, 1280), (600, 800), (1000, 1000), (1280, 720), (1200, 500), (720, 500), (1920, 1080), (400, 900), (360, 640) })
            data.Add(width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_shipped_level_is_framed_inside_the_window_clear_of_every_control(int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions());
        player.Engine.Screen.SetSize(width, height);
        var window = new RectF(0, 0, width, height);
        for (var index = 0; index < player.LevelCount; index++)
        {
            // The scene picks its level from this setting, so the index is stored before the load.
            // One engine serves all levels, which keeps the window size set above.
            player.Engine.Settings.SetInt(PuzzlePlayer.LevelIndexKey, index);
            player.Engine.Scenes.LoadScene(SceneReferences.PuzzleSceneName);
            player.Step();

            var board = BoardOnScreen();
            Assert.True(Inside(board, window), $"level {index + 1} at {width}×{height}: the board {board} leaves the window");
            foreach (var element in Controls(player.Engine))
            {
                var rect = Scaled(element);
                var name = element.SceneObject.Name;
                Assert.True(Inside(rect, window), $"{name} at {width}×{height} leaves the window: {rect}");
                Assert.False(Overlap(board, rect), $"level {index + 1} at {width}×{height}: {name} {rect} covers the board {board}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_speed_up_button_stands_over_the_hint_button_clear_of_the_board(int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions(), levelIndex: FullBoardLevel);
        player.Engine.Screen.SetSize(width, height);
        player.Step();
        var button = player.Object("Speed Up Button");
        // Switched on by hand, so the test need not bring about the play in which the button
        // appears. The 90 frames that follow are 1.5 s in which the layout can come to rest.
        button.SetActive(true);
        player.Step(90);

        var rect = Scaled(button.GetComponent<UIElement>()!);
        Assert.True(Inside(rect, new RectF(0, 0, width, height)), $"at {width}×{height} the speed-up button {rect} leaves the window");
        Assert.False(Overlap(BoardOnScreen(), rect), $"at {width}×{height} the speed-up button {rect} covers the board {BoardOnScreen()}");
        // Only the hint button's centre has to lie under the speed-up button; the two need not be
        // equal in size.
        Assert.True(rect.Contains(Scaled(player.Object("Hint Button").GetComponent<UIElement>()!).Center), $"at {width}×{height} the speed-up button {rect} is not over the hint button");
    }

    // Level 151 fills the whole 6 × 9 board.
    private const int FullBoardLevel = 150;

    [Theory]
    [InlineData(1200, 500)]
    [InlineData(720, 500)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_landscape_window_gives_a_full_board_its_height_with_the_controls_beside_it(int width, int height)
    {
        var player = new PuzzlePlayer(new EngineOptions(), levelIndex: FullBoardLevel);
        player.Engine.Screen.SetSize(width, height);
        player.Step();

        var board = BoardOnScreen();
        // In a window 500 px high the full board must be at least 425 px high.
        Assert.True(board.Height >= 0.85f * height, $"at {width}×{height} the board is {board.Width:F0} × {board.Height:F0} px");
        foreach (var element in Controls(player.Engine))
        {
            var rect = Scaled(element);
            // A control must lie wholly to the left or right of the board. This is stricter than
            // having no overlap, since a bar above or below the board fails too.
            Assert.True(rect.Right <= board.X || rect.X >= board.Right, $"at {width}×{height} {element.SceneObject.Name} {rect} stands over or under the board {board}");
        }
    }

    /// <summary>Everything shown on the puzzle's canvas now (the bars, their buttons, texts and cards) but the dock,
    /// which reaches past the window's edge so that only its inner corners are round, and a dialog over the whole
    /// window (the rate request), which covers the board on purpose.</summary>
    private static IEnumerable<UIElement> Controls(Engine engine) =>
        engine.FindObjectsOfType<UIElement>().Where(element =>
            element.Canvas is { IsBackdrop: false } && element.SceneObject.Name != "Bottom Dock" && !InDialog(element));

    /// <summary>
    /// Walks from the element up through its parents and reports a dialog as soon as one of them
    /// has a rectangle equal to the whole canvas. The element itself is tested first, so the
    /// full-window panel counts as well as its contents.
    /// </summary>
    private static bool InDialog(UIElement element)
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<UIElement>() is { } e && e.Rect == e.Canvas!.Rect) return true;
        return false;
    }

    /// <summary>The window rectangle covered by the level's elements, each a cell wide.</summary>
    private static RectF BoardOnScreen()
    {
        var camera = Camera.Main!;
        // The bounds start inverted, so the first projected corner replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var element in Engine.Current.FindObjectsOfType<Pellix.Tavrosk.Gameplay.Element.GameplayElement>())
        {
            var centre = element.Transform.Position;
            // An element stands at the middle of its cell, so its corners lie half a unit away.
            // Two opposite corners are enough, and taking both minimum and maximum makes it
            // irrelevant which one is higher on the screen.
            foreach (var corner in new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) })
            {
                var point = camera.WorldToScreenPoint(centre + corner);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Turns canvas units into window pixels: at scale 1.5 a width of 100 becomes 150.
    /// </summary>
    private static RectF Scaled(UIElement element)
    {
        var rect = element.Rect;
        var scale = element.Canvas!.Scale;
        return new RectF(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);
    }

    /// <summary>
    /// Half a pixel of slack on each side absorbs rounding: in a window 540 px wide, a right edge
    /// at 540.5 still passes.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x =
    /// 100 and another starting there are clear of each other.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
