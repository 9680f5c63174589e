namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>Which neighbour of an element a board position is: right (x + 1), up (row y − 1), left, down (row y + 1).</summary>
internal enum Side { None, Right, Up, Left, Down }
