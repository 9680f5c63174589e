namespace Pellix.Platform;

/// <summary>Makes the image on its object pressable: tints it on hover and press, shrinks it slightly while held,
/// and raises <see cref="OnClick"/> when a press and release land on it.</summary>
public sealed class UIButton : Component, ITapHandler, IPointerStateHandler
{
    public UIEvent OnClick { get; } = new();

    private bool m_interactable = true;

    public bool Interactable
    {
        get => m_interactable;
        set { m_interactable = value; UpdateVisual(); }
    }

    public Color HoverTint { get; set; } = new(1.08f, 1.08f, 1.08f);
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>Colour of the ring that marks the keyboard's focus while the keyboard is in use.</summary>
    public Color FocusRingColor { get; set; } = Color.White;

    /// <summary>Set by a <see cref="KeyNavigator"/>: Enter would press this button.</summary>
    public bool IsFocused
    {
        get => m_focused;
        internal set { m_focused = value; UpdateVisual(); }
    }

    private bool m_focused;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public void OnTap()
    {
        if (!Interactable) return;
        OnClick.Invoke();
    }

    /// <summary>Raised with true when the pointer comes onto the button and with false when it leaves; taps are routed
    /// so that the button left always hears it before the button entered.</summary>
    public event Action<bool>? HoverChanged;

    public void OnPointerState(bool hovered, bool pressed)
    {
        var hoverChanged = hovered != IsHovered;
        IsHovered = hovered;
        IsPressed = pressed;
        UpdateVisual();
        if (hoverChanged) HoverChanged?.Invoke(hovered);
    }

    protected internal override void OnStart() => UpdateVisual();

    private void UpdateVisual()
    {
        var image = GetComponent<UIImage>();
        if (image is null) return;
        image.StateTint = !Interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : Color.White;
        image.StateScale = Interactable && IsPressed ? 0.95f : 1f;
        image.FocusRing = IsFocused ? FocusRingColor : Color.Clear;
    }
}
