using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The window's own keys, which the game never sees: F11 and Alt+Enter switch fullscreen.</summary>
internal static class WindowKeys
{
    public static bool IsAltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public static bool FullscreenToggled() =>
        Raylib.IsKeyPressed(KeyboardKey.F11) || (IsAltHeld && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)));
}
