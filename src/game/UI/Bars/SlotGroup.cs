namespace Pellix.Tavrosk.UI.Bars;

/// <summary>The end of its bar a slot keeps to: the start (the left of a row, the top of a column) or the end.</summary>
public enum SlotGroup { Start, End }
