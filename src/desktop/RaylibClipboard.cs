using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The desktop's clipboard through the window; on X11 what was copied lasts while the game runs, unless a
/// clipboard manager keeps it.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
