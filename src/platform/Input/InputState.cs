using System.Numerics;

namespace Pellix.Platform;

/// <summary>Pointer and keyboard state. The host reports events as they come; the engine routes them once per frame.</summary>
public sealed class InputState
{
    private List<PointerEvent> m_pointerEvents = new();
    private readonly HashSet<Key> m_held = new();
    private readonly HashSet<Key> m_pressedThisFrame = new();
    // In arrival order, repeats kept: a key pressed twice before a frame is pressed in two frames.
    private readonly List<Key> m_queuedPresses = new();
    private readonly List<char> m_queuedText = new();
    // The keys a text field takes while it is being edited: those that type, edit or end the edit, and the arrows,
    // which would otherwise walk a menu's focus away under the caret. Escape and Tab still reach the screen.
    private static readonly Key[] s_fieldKeys =
        [Key.Enter, Key.Space, Key.Backspace, Key.R, Key.H, Key.U, Key.Z, Key.C, Key.V, Key.L, Key.Slash, Key.Up, Key.Down, Key.Left, Key.Right];
    // The events being routed; swapped with the queue so that input queued by a tap waits for the next frame.
    private List<PointerEvent> m_routedEvents = new();

    /// <summary>The text field that receives typing, if any.</summary>
    public UIInputField? FocusedField { get; private set; }

    /// <summary>True in the frame in which the key went down.</summary>
    public bool WasPressed(Key key) => m_pressedThisFrame.Contains(key);

    public bool IsHeld(Key key) => m_held.Contains(key);

    /// <summary>True in a frame in which any key went down (and was not taken by a navigator).</summary>
    public bool WasAnyKeyPressed => m_pressedThisFrame.Count > 0;

    /// <summary>True in a frame in which the pointer was pressed, wherever it was.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>True from a key or pad press until the pointer next moves or presses: what shows keyboard focus and
    /// cursors.</summary>
    public bool IsKeyboardInUse => LastDevice != InputDevice.Pointer;

    /// <summary>The device of the latest press or pointer movement.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Pointer;

    /// <summary>Takes a press of this frame away, so readers later in the frame do not act on it again.</summary>
    public void Consume(Key key) => m_pressedThisFrame.Remove(key);

    /// <summary>True when anything arrived since the last frame; the host uses it to decide whether to draw.</summary>
    public bool HasPendingEvents => m_pointerEvents.Count > 0 || m_queuedPresses.Count > 0 || m_queuedText.Count > 0;

    public void PointerMove(Vector2 position)
    {
        m_pointerEvents.Add(new PointerEvent(PointerEventKind.Move, position));
        LastDevice = InputDevice.Pointer;
    }

    public void PointerDown(Vector2 position)
    {
        m_pointerEvents.Add(new PointerEvent(PointerEventKind.Down, position));
        LastDevice = InputDevice.Pointer;
    }

    public void PointerUp(Vector2 position) => m_pointerEvents.Add(new PointerEvent(PointerEventKind.Up, position));

    /// <summary>The pointer's other buttons (right or middle) went down.</summary>
    public void SecondaryDown(Vector2 position)
    {
        m_pointerEvents.Add(new PointerEvent(PointerEventKind.SecondaryDown, position));
        LastDevice = InputDevice.Pointer;
    }

    public void SecondaryUp(Vector2 position) => m_pointerEvents.Add(new PointerEvent(PointerEventKind.SecondaryUp, position));

    /// <summary>Host convenience: a full press and release of another button at one point.</summary>
    public void SecondaryTap(Vector2 position)
    {
        SecondaryDown(position);
        SecondaryUp(position);
    }

    /// <summary>Host convenience: a full press and release at one point.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    public void KeyDown(Key key)
    {
        Press(key);
        LastDevice = InputDevice.Keyboard;
    }

    public void KeyUp(Key key) => m_held.Remove(key);

    /// <summary>A pad button went down: it acts as the key it stands for (the d-pad as the arrows, A as Enter, B as
    /// Escape, X as L, Y as H, Start as <see cref="Key.Menu"/>).</summary>
    public void PadDown(PadButton button)
    {
        if (KeyFor(button) is { } key) Press(key);
        LastDevice = InputDevice.Pad;
    }

    public void PadUp(PadButton button)
    {
        if (KeyFor(button) is { } key) m_held.Remove(key);
    }

    private void Press(Key key)
    {
        m_held.Add(key);
        m_queuedPresses.Add(key);
    }

    private static Key? KeyFor(PadButton button) => button switch
    {
        PadButton.Up => Key.Up,
        PadButton.Down => Key.Down,
        PadButton.Left => Key.Left,
        PadButton.Right => Key.Right,
        PadButton.A => Key.Enter,
        PadButton.B => Key.Escape,
        PadButton.X => Key.L,
        PadButton.Y => Key.H,
        PadButton.Start => Key.Menu,
        _ => null,
    };

    public void TypeCharacter(char character) => m_queuedText.Add(character);

    public void Focus(UIInputField? field)
    {
        if (FocusedField == field) return;
        var previous = FocusedField;
        FocusedField = field;
        if (previous.IsAlive()) previous.EndEdit();
    }

    internal void BeginFrame(TapRouter router)
    {
        m_pressedThisFrame.Clear();
        var taken = 0;
        while (taken < m_queuedPresses.Count && m_pressedThisFrame.Add(m_queuedPresses[taken])) taken++;
        m_queuedPresses.RemoveRange(0, taken);
        if (!FocusedField.IsAlive() || !FocusedField.IsActiveAndEnabled) FocusedField = null;
        if (FocusedField is not null)
        {
            var field = FocusedField;
            foreach (var character in m_queuedText) field.Type(character);
            if (m_pressedThisFrame.Contains(Key.Backspace)) field.Backspace();
            if (m_pressedThisFrame.Contains(Key.V) && m_held.Contains(Key.Control)) field.Paste(field.Engine.Application.Clipboard.GetText());
            var submitted = m_pressedThisFrame.Contains(Key.Enter);
            // Escape while typing only ends the edit, as in any text box: the screen's back waits for a second press.
            var cancelled = !submitted && m_pressedThisFrame.Remove(Key.Escape);
            // What is typed into a field is the field's: the menu behind it must not press its focused button too.
            m_pressedThisFrame.ExceptWith(s_fieldKeys);
            if (submitted)
            {
                Focus(null);
                field.Submit();
            }
            else if (cancelled) Focus(null);
        }
        m_queuedText.Clear();

        WasPointerPressed = false;
        if (m_pointerEvents.Count == 0) return;
        // Events go out in arrival order.
        (m_routedEvents, m_pointerEvents) = (m_pointerEvents, m_routedEvents);
        foreach (var pointerEvent in m_routedEvents)
        {
            WasPointerPressed |= pointerEvent.Kind == PointerEventKind.Down;
            router.Handle(pointerEvent.Kind, pointerEvent.Position);
        }
        m_routedEvents.Clear();
    }

    internal enum PointerEventKind { Move, Down, Up, SecondaryDown, SecondaryUp }

    private readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
}
