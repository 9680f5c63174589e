using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI.Bars;

/// <summary>A bar of slots along one window edge: a row along the top or bottom of a portrait window, a column down a
/// side of a landscape one. Start slots line up from the row's left (the column's top), end slots from its other end.
/// When they do not all fit one line, each group keeps to lines of its own, the end slots' nearest the edge, and slots
/// that do not fit a line go on to a further one, farther from the edge. Its elements must be children of
/// the canvas: the bar places them in canvas units.</summary>
public sealed class SlotBar(WindowEdge rowEdge, WindowEdge columnEdge)
{
    private readonly List<BarSlot> m_slots = [];

    public WindowEdge RowEdge { get; } = rowEdge;
    public WindowEdge ColumnEdge { get; } = columnEdge;
    public IReadOnlyList<BarSlot> Slots => m_slots;

    /// <summary>Distance of the first line from the window's edge.</summary>
    public float EdgeMargin { get; init; } = 20f;

    /// <summary>Distance of a line's ends from the window's sides.</summary>
    public float EndMargin { get; init; } = 20f;

    /// <summary>Between slots, and between lines.</summary>
    public float Gap { get; init; } = 12f;

    /// <summary>A dock under the bar: it covers the bar's band and <see cref="DockPadding"/> more, and reaches past the
    /// window's edge by its corner radius, so only its inner corners are round.</summary>
    public UIImage? Dock { get; set; }

    public float DockPadding { get; init; }

    /// <summary>An element laid over the start slots of their first line, up to its end slots: a message that stands
    /// over them while it shows, drawn over every slot, also those added after it.</summary>
    public UIElement? Cover { get; set; }

    public void Add(BarSlot slot)
    {
        m_slots.Add(slot);
        if (Cover is not null) slot.Element.Transform.PlaceBefore(Cover.Transform);
    }

    public WindowEdge Edge(bool sideways) => sideways ? ColumnEdge : RowEdge;

    /// <summary>Depth of the band the bar takes from its edge, its dock included, in canvas units.</summary>
    public float Depth(RectF canvas, bool sideways)
    {
        var lines = Lines(canvas, sideways);
        if (lines.Count == 0) return 0f;
        return EdgeMargin + lines.Sum(line => line.Thickness) + Gap * (lines.Count - 1) + (Dock is null ? 0f : DockPadding);
    }

    /// <summary>Places every slot, the cover and the dock for the canvas rectangle and the arrangement.</summary>
    public void Apply(RectF canvas, bool sideways)
    {
        var edge = Edge(sideways);
        var length = Length(canvas, sideways);
        var depth = EdgeMargin;
        var lines = Lines(canvas, sideways);
        var coverLine = Math.Max(0, lines.FindIndex(line => line.Slots.Any(slot => slot.Group == SlotGroup.Start)));
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            var flexible = sideways ? 0 : line.Slots.Count(slot => slot.IsFlexible);
            var extra = flexible == 0 ? 0f : (length - line.Length) / flexible;
            float Along(BarSlot slot) => MainLength(slot, sideways) + (!sideways && slot.IsFlexible ? extra : 0f);

            var from = EndMargin;
            foreach (var slot in line.Slots.Where(slot => slot.Group == SlotGroup.Start))
            {
                Place(slot, canvas, edge, from, Along(slot), depth, line.Thickness, sideways);
                from += Along(slot) + Gap;
            }
            var to = EndMargin + length;
            foreach (var slot in line.Slots.Where(slot => slot.Group == SlotGroup.End).Reverse())
            {
                to -= Along(slot);
                Place(slot, canvas, edge, to, Along(slot), depth, line.Thickness, sideways);
                to -= Gap;
            }
            if (index == coverLine && Cover is not null)
            {
                var coverEnd = line.Slots.Any(slot => slot.Group == SlotGroup.End) ? to : EndMargin + length;
                PlaceAt(Cover, BandRect(canvas, edge, EndMargin, coverEnd - EndMargin, depth, line.Thickness));
            }
            depth += line.Thickness + Gap;
        }
        if (Dock is not null) PlaceDock(Dock, canvas, edge, Depth(canvas, sideways));
    }

    private sealed record Line(List<BarSlot> Slots, float Length, float Thickness);

    /// <summary>The slots in lines: all on one when they fit, else the end slots' lines and then the start slots'.</summary>
    private List<Line> Lines(RectF canvas, bool sideways)
    {
        var length = Length(canvas, sideways);
        var start = m_slots.Where(slot => slot.Group == SlotGroup.Start).ToList();
        var end = m_slots.Where(slot => slot.Group == SlotGroup.End).ToList();
        var together = Wrap([.. start, .. end], length, sideways);
        return together.Count <= 1 ? together : [.. Wrap(end, length, sideways), .. Wrap(start, length, sideways)];
    }

    /// <summary>The slots in order in lines, each holding as many as fit its length.</summary>
    private List<Line> Wrap(List<BarSlot> slots, float length, bool sideways)
    {
        var lines = new List<Line>();
        var current = new List<BarSlot>();
        var used = 0f;
        foreach (var slot in slots)
        {
            var size = MainLength(slot, sideways);
            if (current.Count > 0 && used + Gap + size > length)
            {
                lines.Add(Close(current, used, sideways));
                current = [];
            }
            used = current.Count == 0 ? size : used + Gap + size;
            current.Add(slot);
        }
        if (current.Count > 0) lines.Add(Close(current, used, sideways));
        return lines;
    }

    private static Line Close(List<BarSlot> slots, float used, bool sideways) =>
        new(slots, used, slots.Max(slot => CrossLength(slot, sideways)));

    private float Length(RectF canvas, bool sideways) => (sideways ? canvas.Height : canvas.Width) - 2f * EndMargin;

    /// <summary>A slot's length along its line; a flexible slot in a row counts its least width here.</summary>
    private static float MainLength(BarSlot slot, bool sideways) =>
        sideways ? slot.Size.Y : slot.IsFlexible ? slot.MinimumWidth : slot.Size.X;

    private static float CrossLength(BarSlot slot, bool sideways) => sideways ? slot.Size.X : slot.Size.Y;

    private static void Place(BarSlot slot, RectF canvas, WindowEdge edge, float along, float length, float depth, float thickness, bool sideways)
    {
        var cross = sideways && slot.FillsColumn ? thickness : CrossLength(slot, sideways);
        PlaceAt(slot.Element, BandRect(canvas, edge, along, length, depth + (thickness - cross) / 2f, cross));
    }

    /// <summary>The rectangle <paramref name="depth"/> units in from <paramref name="edge"/>, <paramref name="thickness"/>
    /// deep, running <paramref name="length"/> units from <paramref name="along"/> (from the left, or from the top).</summary>
    private static RectF BandRect(RectF canvas, WindowEdge edge, float along, float length, float depth, float thickness) => edge switch
    {
        WindowEdge.Top => new RectF(canvas.X + along, canvas.Y + depth, length, thickness),
        WindowEdge.Bottom => new RectF(canvas.X + along, canvas.Bottom - depth - thickness, length, thickness),
        WindowEdge.Left => new RectF(canvas.X + depth, canvas.Y + along, thickness, length),
        _ => new RectF(canvas.Right - depth - thickness, canvas.Y + along, thickness, length),
    };

    private static void PlaceDock(UIImage dock, RectF canvas, WindowEdge edge, float depth)
    {
        var overhang = dock.CornerRadius;
        var along = edge is WindowEdge.Top or WindowEdge.Bottom ? canvas.Width : canvas.Height;
        PlaceAt(dock, BandRect(canvas, edge, 0f, along, -overhang, depth + overhang));
    }

    private static void PlaceAt(UIElement element, RectF rect) =>
        element.Place(Vector2.Zero, new Vector2(rect.Width, rect.Height), new Vector2(rect.X, rect.Y));
}
