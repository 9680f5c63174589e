using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The round button that lifts every lock; it shows only while a pipe is locked.</summary>
internal sealed class UnlockAllButton : Component
{
    internal GameManager? m_manager;
    internal SceneObject? m_button;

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
        if (m_button.IsAlive() && m_manager.IsAlive()) m_button.SetActive(m_manager.Locks.Count > 0);
    }
}
