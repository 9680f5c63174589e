using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Widgets.Icons;

namespace Pellix.Tavrosk.Widgets;

/// <summary>The building blocks of the puzzle screen's bars and screens.</summary>
internal static class PuzzleWidgets
{
    /// <summary>A text laid out by the caller, with a soft shadow so it reads on any background.</summary>
    public static UIText Label(Transform parent, string name, string text, float size, Color color, TextAlign align = TextAlign.Center)
    {
        var label = new SceneObject(name, parent).AddComponent<UIText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Align = align;
        label.ShadowColor = color == PuzzleStyle.Ink ? Color.Clear : PuzzleStyle.TextShadow;
        return label;
    }

    /// <summary>A translucent rounded card that groups what lies on it.</summary>
    public static UIImage Card(Transform parent, string name)
    {
        var card = new SceneObject(name, parent).AddComponent<UIImage>();
        card.Color = PuzzleStyle.Card;
        card.CornerRadius = 18f;
        card.OutlineColor = PuzzleStyle.CardEdge;
        card.OutlineThickness = 1.5f;
        card.RaycastTarget = false;
        return card;
    }

    /// <summary>A round button showing a drawn icon; the caller places it.</summary>
    public static UIButton IconButton(Transform parent, string name, Action<IDraw, RectF, Color> icon, float diameter)
    {
        var buttonObject = new SceneObject(name, parent);
        var image = buttonObject.AddComponent<UIImage>();
        image.Size = new Vector2(diameter, diameter);
        image.Color = PuzzleStyle.RoundButton;
        image.CornerRadius = diameter / 2f;
        image.OutlineColor = PuzzleStyle.RoundButtonEdge;
        image.OutlineThickness = 2f;
        image.Icon = icon;
        return buttonObject.AddComponent<UIButton>();
    }

    /// <summary>Places a button made here at its own size: <paramref name="anchor"/> of the parent (and of the button)
    /// plus <paramref name="offset"/>.</summary>
    public static void Place(UIButton button, Vector2 anchor, Vector2 offset)
    {
        var image = button.GetComponent<UIImage>()!;
        image.Place(anchor, image.Size, offset);
    }

    /// <summary>A rounded button with a text label; returns the button and its label.</summary>
    public static (UIButton Button, UIText Label) TextButton(Transform parent, string name, string text, Vector2 size, Color fill, Color edge)
    {
        var buttonObject = new SceneObject(name, parent);
        var image = buttonObject.AddComponent<UIImage>();
        image.Size = size;
        image.Color = fill;
        image.CornerRadius = size.Y / 2f;
        image.OutlineColor = edge;
        image.OutlineThickness = 3f;
        var label = Label(buttonObject.Transform, "Label", text, PuzzleStyle.ButtonTextSize, PuzzleStyle.Ink);
        label.Stretch(8f, 0f, 8f, 0f);
        return (buttonObject.AddComponent<UIButton>(), label);
    }

    /// <summary>A full-screen overlay that dims what lies under it and takes every tap there, with a panel in
    /// its middle; the overlay starts hidden. Returns the overlay object and the panel.</summary>
    public static (SceneObject Overlay, UIImage Panel) Overlay(Transform parent, string name, Vector2 panelSize)
    {
        var overlay = new SceneObject(name, parent);
        var dim = overlay.AddComponent<UIImage>();
        dim.Stretch();
        dim.Color = PuzzleStyle.Dim;
        var panel = new SceneObject("Panel", overlay.Transform).AddComponent<UIImage>();
        panel.Place(new Vector2(0.5f, 0.5f), panelSize);
        panel.Color = PuzzleStyle.Panel;
        panel.CornerRadius = 28f;
        panel.OutlineColor = PuzzleStyle.PanelEdge;
        panel.OutlineThickness = 2.5f;
        overlay.SetActive(false);
        return (overlay, panel);
    }

    /// <summary>A large lotus and, beside it, a number in the accent colour, <paramref name="top"/> units below the top
    /// of <paramref name="panel"/> and about its middle; returns the number's text.</summary>
    public static UIText LotusAmount(Transform panel, string name, string text, float top)
    {
        var icon = Icon(panel, "Lotus Icon", Icons.LotusIcon.Draw);
        icon.Place(new Vector2(0.5f, 0f), new Vector2(76f, 76f), new Vector2(-70f, top));
        var amount = Label(panel, name, text, 60f, PuzzleStyle.Accent, TextAlign.Left);
        amount.AnchorMin = amount.AnchorMax = new Vector2(0.5f, 0f);
        amount.Pivot = new Vector2(0f, 0f);
        amount.Size = new Vector2(220f, 76f);
        amount.AnchoredPosition = new Vector2(-26f, top);
        return amount;
    }

    /// <summary>A price tag's text: the lotus, or "free" where play pays nothing and charges nothing.</summary>
    public static string Price(int lotus) => lotus == 0 ? "free" : lotus.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>An image that only shows an icon and lets taps through.</summary>
    public static UIImage Icon(Transform parent, string name, Action<IDraw, RectF, Color> icon)
    {
        var image = new SceneObject(name, parent).AddComponent<UIImage>();
        image.Color = Color.Clear;
        image.Icon = icon;
        image.RaycastTarget = false;
        return image;
    }
}
