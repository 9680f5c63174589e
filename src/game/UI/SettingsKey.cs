using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>F10 or the pad's Start button opens the settings screen, and closes it again.</summary>
public sealed class SettingsKey : Component
{
    internal SettingsScreen? m_screen;

    protected override void OnFrame()
    {
        if (!m_screen.IsAlive() || !Engine.Input.WasPressed(Key.Menu)) return;
        if (m_screen.SceneObject.ActiveSelf) m_screen.Close();
        else m_screen.Open();
    }
}
