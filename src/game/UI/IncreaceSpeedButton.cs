using Pellix.Platform;

/// <summary>The stream speed-up button: slides in when the winning stream starts.</summary>
public sealed class IncreaceSpeedButton : Component
{
    internal UIButton? m_button;
    internal float m_finalY;
    internal float m_startY;

    protected override void OnStart()
    {
        var element = GetComponent<UIElement>();
        // The far edge of the button's own rectangle from its pivot: anchored there, the button sits just off its anchor line.
        if (element is not null) m_startY = element.Rect.Height * (1f - element.Pivot.Y);
        Show();
    }

    public void Show() => GetComponent<UIElement>()?.MoveAnchoredY(m_finalY, 1f);

    public void Hide()
    {
        if (m_button.IsAlive()) m_button.Interactable = false;
        GetComponent<UIElement>()?.MoveAnchoredY(m_startY, 1f);
    }
}
