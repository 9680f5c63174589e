using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI.Bars;
using Pellix.Tavrosk.Widgets;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The speed-up button: hidden below the window's bottom edge until the winning stream starts, then it
/// slides up to stand over the hint button, which the stream leaves no use for, wherever the bars put it; a press runs
/// the stream three times as fast and sends the button away.</summary>
internal static class SpeedUpButtonBuilder
{
    public const int StreamSpeed = 3;
    private static readonly Vector2 Size = new(190f, 58f);
    private const float EdgeGap = 8f;
    public static SceneObject Build(Transform canvas, GameManager manager, BarArrangement bars, UIElement hintButton)
    {
        var (button, label) = PuzzleWidgets.TextButton(canvas, "Speed Up Button", "Faster", Size, PuzzleStyle.Secondary, PuzzleStyle.SecondaryEdge);
        var image = button.GetComponent<UIImage>()!;
        // Pivot on the top edge: at its start position (its own height below the bottom) the button is out of sight.
        image.AnchorMin = image.AnchorMax = new Vector2(0.5f, 1f);
        image.Pivot = new Vector2(0.5f, 0f);
        image.Size = Size;
        image.AnchoredPosition = new Vector2(0f, Size.Y);
        label.Stretch(18f, 0f, 64f, 0f);
        label.Align = TextAlign.Right;
        var icon = PuzzleWidgets.Icon(button.Transform, "Icon", FastForwardIcon.Draw);
        icon.Place(new Vector2(1f, 0.5f), new Vector2(44f, 44f), new Vector2(-16f, 0f));
        icon.IconColor = PuzzleStyle.Ink;

        var slider = button.SceneObject.AddComponent<IncreaceSpeedButton>();
        slider.m_button = button;
        bars.Arranged += () => Place(image, slider, hintButton);
        button.OnClick.AddListener(ClickSound.Play);
        button.OnClick.AddListener(() =>
        {
            manager.ChangeStreamSpeed(StreamSpeed);
            slider.Hide();
        });
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    private static void Place(UIImage image, IncreaceSpeedButton slider, UIElement hintButton)
    {
        var canvas = hintButton.Canvas!.Rect;
        var centre = hintButton.Rect.Center;
        // Wider than the hint button: kept inside the window where the hint button stands near its edge.
        var x = Math.Clamp(centre.X - canvas.X, Size.X / 2f + EdgeGap, canvas.Width - Size.X / 2f - EdgeGap);
        image.AnchorMin = image.AnchorMax = new Vector2(0f, 1f);
        image.AnchoredPosition = new Vector2(x, image.AnchoredPosition.Y);
        slider.SetFinalY(-(canvas.Bottom - centre.Y + Size.Y / 2f));
    }
}
