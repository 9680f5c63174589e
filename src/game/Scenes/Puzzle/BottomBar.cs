using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The bottom bar's buttons that have keys of their own, and the dock they stand on.</summary>
internal sealed record BottomBar(UIButton Restart, UIButton Undo, UIButton Hint, UIImage Dock);
