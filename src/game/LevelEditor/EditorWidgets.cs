/*
 * Creates the editor's interface elements in code. Each factory makes a new scene object under the
 * given parent, adds its component, positions it through PlaceAt, styles it and returns the
 * component, leaving the caller to attach listeners. PlaceAt also works on elements that already
 * exist, which is how EditorLayout moves the fields and the message line when the window changes
 * shape.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.UI;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>The editor interface's building blocks, placed by their top-left corner inside a parent element.</summary>
public static class EditorWidgets
{
    // The puzzle screen's button colours, so the editor's buttons read as the same kind of thing.
    private static readonly Color Ink = PuzzleStyle.Ink;
    /// <summary>
    /// Button outlines are derived from this colour too, so changing it shifts fill and outline
    /// together.
    /// </summary>
    private static readonly Color ButtonColor = PuzzleStyle.Accent;
    public static readonly Color LabelColor = Color.White.WithAlpha(0.88f);

    /// <summary>
    /// A bare element with no image or text of its own, for when only a rectangle is needed.
    /// </summary>
    public static UIElement Area(Transform parent, string name, RectF rect)
    {
        var element = new SceneObject(name, parent).AddComponent<UIElement>();
        PlaceAt(element, rect);
        return element;
    }

    public static UIImage Panel(Transform parent, string name, RectF rect, Color color, Color outline)
    {
        var panel = new SceneObject(name, parent).AddComponent<UIImage>();
        PlaceAt(panel, rect);
        panel.Color = color;
        panel.CornerRadius = 14f;
        panel.OutlineColor = outline;
        panel.OutlineThickness = 2f;
        return panel;
    }

    public static UIText Label(Transform parent, string name, string text, RectF rect, float fontSize, TextAlign align = TextAlign.Left)
    {
        var label = new SceneObject(name, parent).AddComponent<UIText>();
        PlaceAt(label, rect);
        label.Text = text;
        label.FontSize = fontSize;
        label.Align = align;
        label.Color = LabelColor;
        return label;
    }

    public static UIInputField Field(Transform parent, string name, RectF rect, string text, string placeholder)
    {
        var field = new SceneObject(name, parent).AddComponent<UIInputField>();
        PlaceAt(field, rect);
        field.FontSize = 22f;
        // Set before the caller can add listeners to the returned field, so the starting text
        // cannot reach them as a change.
        field.Text = text;
        field.Placeholder = placeholder;
        return field;
    }

    /// <summary>A rounded button with a text label; returns the button and its label.</summary>
    public static (UIButton Button, UIText Label) Button(Transform parent, string name, string text, RectF rect, float fontSize = 20f)
    {
        var buttonObject = new SceneObject(name, parent);
        var image = buttonObject.AddComponent<UIImage>();
        PlaceAt(image, rect);
        image.Color = ButtonColor;
        // Capped at half the height so the corners never overlap on a low button: a height of 24
        // gives 12, while 32 or more gives 16.
        image.CornerRadius = MathF.Min(16f, rect.Height / 2f);
        image.OutlineColor = ButtonColor.Darker(0.25f);
        image.OutlineThickness = 2f;
        var button = buttonObject.AddComponent<UIButton>();
        var label = new SceneObject("Label", buttonObject.Transform).AddComponent<UIText>();
        // Stretched over the button instead of placed by a rectangle, so the label follows when
        // the button is resized.
        label.Stretch(6f, 0f, 6f, 0f);
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Ink;
        // The label is handed back as well because its text may have to change later, and it sits
        // on a child object, not on the button's own.
        return (button, label);
    }

    /// <summary>Anchors the element to its parent's top-left corner at <paramref name="rect"/>.</summary>
    public static void PlaceAt(UIElement element, RectF rect) => Placement.At(rect).Apply(element);
}
