namespace Pellix.Platform;

/// <summary>Walks a screen's buttons with the keyboard: Tab (Shift+Tab back) and the arrows move the focus, Enter and
/// Space press the focused button, Escape presses <see cref="Cancel"/> when there is one. The focus starts on
/// <see cref="Main"/> each time the navigator is enabled, so Enter presses the screen's main button until the player
/// walks elsewhere. Of the active navigators only the one enabled last hears the keys (a dialog over a menu), and the
/// keys it acts on are taken from the frame before any component reads them.</summary>
public sealed class KeyNavigator : Component
{
    private readonly List<UIButton> m_buttons = [];
    private UIButton? m_focused;

    /// <summary>Buttons per row when the buttons form a grid: up and down then move by a row. 1 for a plain list.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The button Enter presses before the focus has been moved; the first button when unset.</summary>
    public UIButton? Main { get; set; }

    /// <summary>The dialog's way out, pressed by Escape; none when Escape is not the navigator's to take.</summary>
    public UIButton? Cancel { get; set; }

    /// <summary>Adds a button at the end of the walking order; hidden or not interactable buttons are stepped over.</summary>
    public void Add(UIButton button) => m_buttons.Add(button);

    protected internal override void OnEnable()
    {
        Engine.Keys.Enabled(this);
        FocusOn(Main.IsAlive() ? Main : FirstUsable());
    }

    protected internal override void OnDisable()
    {
        Engine.Keys.Disabled(this);
        FocusOn(null);
    }

    /// <summary>Acts on this frame's presses and takes away the ones it used.</summary>
    internal void HandleKeys(InputState input)
    {
        if (!CanUse(m_focused)) FocusOn(FirstUsable());
        var backwards = input.IsHeld(Key.Shift);
        if (Take(input, Key.Tab)) Walk(backwards ? -1 : 1);
        if (Take(input, Key.Right)) Walk(1);
        if (Take(input, Key.Left)) Walk(-1);
        if (Take(input, Key.Down)) Walk(Columns);
        if (Take(input, Key.Up)) Walk(-Columns);
        if (Take(input, Key.Enter) | Take(input, Key.Space)) Press(m_focused);
        if (Cancel.IsAlive() && Take(input, Key.Escape)) Press(Cancel);
    }

    private static bool Take(InputState input, Key key)
    {
        if (!input.WasPressed(key)) return false;
        input.Consume(key);
        return true;
    }

    /// <summary>Steps <paramref name="step"/> places at a time until a usable button; stays put at either end.</summary>
    private void Walk(int step)
    {
        var start = m_focused is null ? -1 : m_buttons.IndexOf(m_focused);
        if (start < 0) { FocusOn(FirstUsable()); return; }
        for (var i = start + step; i >= 0 && i < m_buttons.Count; i += step)
        {
            if (!CanUse(m_buttons[i])) continue;
            FocusOn(m_buttons[i]);
            return;
        }
    }

    /// <summary>Moves the focus to <paramref name="button"/> (none clears it).</summary>
    private void FocusOn(UIButton? button)
    {
        if (m_focused.IsAlive()) m_focused.IsFocused = false;
        m_focused = button;
        if (button.IsAlive()) button.IsFocused = true;
    }

    private UIButton? FirstUsable()
    {
        foreach (var button in m_buttons)
            if (CanUse(button)) return button;
        return null;
    }

    private static bool CanUse(UIButton? button) => button.IsAlive() && button.IsActiveAndEnabled && button.Interactable;

    private static void Press(UIButton? button)
    {
        if (CanUse(button)) button!.OnTap();
    }
}
