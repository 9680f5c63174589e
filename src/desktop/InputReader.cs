using System.Numerics;
using System.Text;
using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>Passes the mouse and the keyboard of the last polled events to the engine.</summary>
internal sealed class InputReader
{
    private static readonly Vector2 Outside = new(-1f, -1f);

    private static readonly (KeyboardKey Raylib, Key Engine)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3), (KeyboardKey.F10, Key.Menu),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.R, Key.R), (KeyboardKey.H, Key.H), (KeyboardKey.W, Key.W), (KeyboardKey.U, Key.U), (KeyboardKey.Z, Key.Z),
        (KeyboardKey.C, Key.C), (KeyboardKey.V, Key.V), (KeyboardKey.L, Key.L),
        (KeyboardKey.Slash, Key.Slash), (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
    ];

    // Held, these keys repeat: Backspace as in any text box, the arrows to sweep the cursor along the board.
    private static readonly (KeyboardKey Raylib, Key Engine)[] RepeatingKeys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    ];

    private static readonly MouseButton[] SecondaryButtons = [MouseButton.Right, MouseButton.Middle];

    private Vector2 m_pointer = Outside;

    /// <summary>True when the last poll held a press of the window's fullscreen key, F11 or Alt+Enter, which the game
    /// never sees.</summary>
    public bool FullscreenToggled { get; private set; }

    /// <summary>Reports what happened since the last poll; true when anything did.</summary>
    public bool Read(InputState input)
    {
        var any = ReadPointer(input);
        FullscreenToggled = false;
        // raylib's queue keeps a press whose release came in the same poll, which its per-key state would miss.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if (IsFullscreenKey((KeyboardKey)pressed))
            {
                FullscreenToggled = true;
                any = true;
                continue;
            }
            if (!TryMap((KeyboardKey)pressed, out var key)) continue;
            input.KeyDown(key);
            if (!Raylib.IsKeyDown((KeyboardKey)pressed)) input.KeyUp(key);
            any = true;
        }
        foreach (var (raylibKey, key) in RepeatingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(raylibKey)) { input.KeyDown(key); any = true; }
        }
        foreach (var (raylibKey, key) in Keys)
        {
            if (Raylib.IsKeyReleased(raylibKey)) { input.KeyUp(key); any = true; }
        }
        return ReadTyping(input) || any;
    }

    private static bool IsFullscreenKey(KeyboardKey key)
    {
        var altHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        return key == KeyboardKey.F11 || (altHeld && key is KeyboardKey.Enter or KeyboardKey.KpEnter);
    }

    private static bool TryMap(KeyboardKey raylibKey, out Key key)
    {
        foreach (var (candidate, engineKey) in Keys)
        {
            if (candidate != raylibKey) continue;
            key = engineKey;
            return true;
        }
        key = default;
        return false;
    }

    private bool ReadPointer(InputState input)
    {
        var any = false;
        // Before the pointer first enters, raylib reports (0, 0); only a pointer over the window is passed on.
        var position = Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : Outside;
        if (position != m_pointer)
        {
            m_pointer = position;
            input.PointerMove(position);
            any = true;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) { input.PointerDown(Raylib.GetMousePosition()); any = true; }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) { input.PointerUp(Raylib.GetMousePosition()); any = true; }
        foreach (var button in SecondaryButtons)
        {
            if (Raylib.IsMouseButtonPressed(button)) { input.SecondaryDown(Raylib.GetMousePosition()); any = true; }
            if (Raylib.IsMouseButtonReleased(button)) { input.SecondaryUp(Raylib.GetMousePosition()); any = true; }
        }
        return any;
    }

    private static bool ReadTyping(InputState input)
    {
        var any = false;
        Span<char> units = stackalloc char[2];
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (!Rune.TryCreate(codepoint, out var rune)) continue;
            var count = rune.EncodeToUtf16(units);
            for (var i = 0; i < count; i++) input.TypeCharacter(units[i]);
            any = true;
        }
        return any;
    }
}
