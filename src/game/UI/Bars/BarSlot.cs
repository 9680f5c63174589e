using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI.Bars;

/// <summary>One thing a bar holds, at its own size in canvas units; the bar places it.</summary>
public sealed class BarSlot(UIElement element, Vector2 size, SlotGroup group)
{
    public UIElement Element { get; } = element;
    public Vector2 Size { get; } = size;
    public SlotGroup Group { get; } = group;

    /// <summary>Above 0, the slot takes the room a row leaves it (a title), but never less than this width.</summary>
    public float MinimumWidth { get; init; }

    /// <summary>In a column, the slot is as wide as the column (cards, a title).</summary>
    public bool FillsColumn { get; init; }

    public bool IsFlexible => MinimumWidth > 0f;
}
