using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The round button that lifts every lock; it can be pressed only while a pipe is locked.</summary>
internal sealed class UnlockAllButton : Component
{
    internal GameManager? m_manager;
    internal UIButton? m_button;

    protected override void OnStart()
    {
        if (!m_manager.IsAlive()) return;
        m_manager.Locks.Changed += Show;
        Show();
    }

    protected override void OnDestroy()
    {
        if (m_manager.IsAlive()) m_manager.Locks.Changed -= Show;
    }

    private void Show()
    {
        if (m_button.IsAlive() && m_manager.IsAlive()) m_button.Interactable = m_manager.Locks.Count > 0;
    }
}
