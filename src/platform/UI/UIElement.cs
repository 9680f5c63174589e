using System.Numerics;

namespace Pellix.Platform;

/// <summary>A rectangle laid out inside its parent's rectangle by anchors (0..1 of the parent, y down),
/// a pivot, an offset of the pivot from the anchors and a size added to the anchors' span.
/// Derived elements draw themselves; a plain element only groups and positions children.</summary>
public class UIElement : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>Whether a tap on this element stops there (blocking what lies under it).</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Sets all four anchors to stretch over the parent with the given insets (left, top, right, bottom).</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Size = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2f, (top - bottom) / 2f);
    }

    /// <summary>Anchors to one point of the parent (0..1, y down) with a fixed size; the pivot goes to the same point.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Size = size;
        AnchoredPosition = offset;
    }

    /// <summary>The rectangle in canvas units.</summary>
    public RectF Rect
    {
        get
        {
            var parent = ParentRect();
            var x0 = parent.X + AnchorMin.X * parent.Width;
            var x1 = parent.X + AnchorMax.X * parent.Width;
            var y0 = parent.Y + AnchorMin.Y * parent.Height;
            var y1 = parent.Y + AnchorMax.Y * parent.Height;
            var width = x1 - x0 + Size.X;
            var height = y1 - y0 + Size.Y;
            var pivotX = x0 + (x1 - x0) * Pivot.X + AnchoredPosition.X;
            var pivotY = y0 + (y1 - y0) * Pivot.Y + AnchoredPosition.Y;
            return new RectF(pivotX - Pivot.X * width, pivotY - Pivot.Y * height, width, height);
        }
    }

    /// <summary>The canvas this element belongs to, or null when it is not under one.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var canvas = t.SceneObject.GetComponent<Canvas>();
                if (canvas is not null) return canvas;
            }
            return null;
        }
    }

    /// <summary>Draws the element in canvas units; the default draws nothing.</summary>
    public virtual void DrawUI(IDraw draw) { }

    private RectF ParentRect()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var element = t.SceneObject.GetComponent<UIElement>();
            if (element is not null) return element.Rect;
            var canvas = t.SceneObject.GetComponent<Canvas>();
            if (canvas is not null) return canvas.Rect;
        }
        return new RectF(0, 0, Engine.Screen.Width, Engine.Screen.Height);
    }
}
