namespace Pellix.Tavrosk.UI.Bars;

/// <summary>The window edge a bar runs along.</summary>
public enum WindowEdge { Top, Bottom, Left, Right }
