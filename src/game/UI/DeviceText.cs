using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>A text that names the buttons of the device last used: the pad's while a pad is played, else the keys.</summary>
public sealed class DeviceText : Component
{
    internal UIText? m_text;
    internal string m_keyboard = "";
    internal string m_pad = "";

    protected override void OnFrame()
    {
        if (!m_text.IsAlive()) return;
        var wanted = Engine.Input.LastDevice == InputDevice.Pad ? m_pad : m_keyboard;
        if (!ReferenceEquals(m_text.Text, wanted)) m_text.Text = wanted;
    }
}
