using Pellix.Platform;
using Pellix.Tavrosk.UI.Bars;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bottom bar's buttons that have keys of their own, and the bar that places them.</summary>
internal sealed record BottomBar(UIButton Restart, UIButton Undo, UIButton Hint, UIButton Why, SlotBar Bar);
