using Pellix.Platform;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>One tool button of the editor: shows the tool's icon, marks the picked tool and tells when the pointer
/// comes onto it or leaves it. Its click is handled by the editor manager.</summary>
public sealed class CellActionButton : Component
{
    internal ClickCellAction? m_CellAction;
    internal UIButton? m_Button;
    internal UIImage? m_Icon;
    internal UIImage? m_Background;
    internal Color m_IdleColor = Color.White;
    internal Color m_PickedColor = Color.White;

    public ClickCellAction? CellAction => m_CellAction;

    public UIButton? Button => m_Button;

    /// <summary>Raised with the button's tool when the pointer enters the button.</summary>
    public event Action<ClickCellAction?>? OnHover;

    /// <summary>Raised with the button's tool when the pointer leaves the button.</summary>
    public event Action<ClickCellAction?>? OnHoverEnd;

    /// <summary>Shows the tool's icon on the button.</summary>
    public void UpdateUI()
    {
        if (m_Icon.IsAlive() && m_CellAction.IsAlive()) m_Icon.Icon = m_CellAction.Icon;
    }

    /// <summary>Marks the button as the picked tool or clears the mark.</summary>
    public void SetPicked(bool picked)
    {
        if (!m_Background.IsAlive()) return;
        m_Background.Color = picked ? m_PickedColor : m_IdleColor;
        m_Background.OutlineThickness = picked ? 3f : 0f;
    }

    protected override void OnStart()
    {
        if (m_Button.IsAlive()) m_Button.HoverChanged += OnButtonHoverChanged;
    }

    protected override void OnDestroy()
    {
        if (m_Button is not null) m_Button.HoverChanged -= OnButtonHoverChanged;
    }

    private void OnButtonHoverChanged(bool hovered)
    {
        if (hovered) OnHover?.Invoke(m_CellAction);
        else OnHoverEnd?.Invoke(m_CellAction);
    }
}
