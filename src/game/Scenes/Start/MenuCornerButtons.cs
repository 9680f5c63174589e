using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Daily;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The two buttons either side of the menu's switches at its bottom: Daily, the puzzle of today's date, at
/// the left, and Statistics at the right. Returns them left to right.</summary>
internal static class MenuCornerButtons
{
    private static readonly Vector2 Size = new(150f, 56f);
    // Clear of the two round switches in the middle, each 64 wide with 18 between them.
    private const float SideOffset = 82f + 18f + 75f;
    private const float Bottom = 32f;

    public static (UIButton Daily, UIButton Statistics) Build(Transform canvas, Action click, Action openStatistics)
    {
        var engine = canvas.SceneObject.Engine;
        var daily = Button(canvas, "Daily Button", "Daily", -1, click);
        daily.OnClick.AddListener(() => DailySession.Play(engine));
        var statistics = Button(canvas, "Statistics Button", "Statistics", 1, click);
        statistics.OnClick.AddListener(openStatistics);
        return (daily, statistics);
    }

    private static UIButton Button(Transform canvas, string name, string text, int side, Action click)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, name, text, Size, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        PuzzleWidgets.Place(button, new Vector2(0.5f, 1f), new Vector2(side * SideOffset, -Bottom));
        // The menu's own canvas shrinks to half in a window 500 high; 24 is the least that stays readable there.
        label.FontSize = 24f;
        button.OnClick.AddListener(click);
        return button;
    }
}
