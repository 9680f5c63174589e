using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>The sound switch. Sound counts as on while the global listener volume is above 0; the button stores
/// nothing itself, so every scene's button shows the same state.</summary>
public sealed class MuteButton : Component
{
    internal UIImage[] m_buttonImages = [];
    internal Color m_enableColor = Color.White;
    internal Color m_disableColor = new(1f, 1f, 1f, 0.4f);

    /// <summary>Raised when the player switches sound back on.</summary>
    public UIEvent onSoundEnable { get; } = new();

    public void OnClick()
    {
        var audio = Engine.Audio;
        if (audio.ListenerVolume > 0) audio.ListenerVolume = 0;
        else
        {
            audio.ListenerVolume = 1;
            onSoundEnable.Invoke();
        }
        UpdateUI();
    }

    public void UpdateUI()
    {
        var color = Engine.Audio.ListenerVolume > 0 ? m_enableColor : m_disableColor;
        foreach (var image in m_buttonImages) image.IconColor = color;
    }

    protected override void OnStart() => UpdateUI();
}
