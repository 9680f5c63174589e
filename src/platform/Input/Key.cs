namespace Pellix.Platform;

/// <summary>The keys the game reacts to; the host maps its keyboard onto these.</summary>
/// <remarks><see cref="Menu"/> comes from F10 or a pad's Start button: it opens the settings.</remarks>
public enum Key { Escape, Enter, Backspace, Space, Tab, F1, F2, F3, Up, Down, Left, Right, PageUp, PageDown, R, H, U, Z, C, V, L, W, Slash, Control, Shift, Menu }
