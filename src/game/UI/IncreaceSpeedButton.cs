using Pellix.Platform;

/// <summary>The stream speed-up button: slides in when the winning stream starts.</summary>
public sealed class IncreaceSpeedButton : Component
{
    internal UIButton? m_button;
    internal float m_finalY;
    internal float m_startY;

    private Tween? m_slide;
    private bool m_shown;

    protected override void OnStart()
    {
        var element = GetComponent<UIElement>();
        // The far edge of the button's own rectangle from its pivot: anchored there, the button sits just off its anchor line.
        if (element is not null) m_startY = element.Rect.Height * (1f - element.Pivot.Y);
        Show();
    }

    public void Show()
    {
        m_shown = true;
        Slide(m_finalY);
    }

    public void Hide()
    {
        m_shown = false;
        if (m_button.IsAlive()) m_button.Interactable = false;
        Slide(m_startY);
    }

    /// <summary>Moves where the shown button stands (the window changed shape); a shown button goes there at once.</summary>
    internal void SetFinalY(float y)
    {
        m_finalY = y;
        var element = GetComponent<UIElement>();
        if (!m_shown || element is null) return;
        m_slide?.Kill();
        element.AnchoredPosition = element.AnchoredPosition with { Y = y };
    }

    private void Slide(float y)
    {
        m_slide?.Kill();
        m_slide = GetComponent<UIElement>()?.MoveAnchoredY(y, 1f);
    }
}
