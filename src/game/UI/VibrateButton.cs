/*
 * Flips the shared vibration setting on a click and repaints the button's images to match, at
 * start and again after the flip.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.UI;

/// <summary>The vibration switch; shows <see cref="Vibration.Enable"/> by tinting its images.</summary>
public sealed class VibrateButton : Component
{
    internal UIImage[] m_buttonImages = [];
    internal Color m_enableColor = Color.White;
    internal Color m_disableColor = new(1f, 1f, 1f, 0.4f);

    public void OnClick()
    {
        // Read before the flip, so the buzz comes only when vibration goes from off to on.
        var wasOff = !Vibration.Enable;
        Vibration.Enable = !Vibration.Enable;
        if (wasOff) Vibration.Vibrate(Engine, 70);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var color = Vibration.Enable ? m_enableColor : m_disableColor;
        foreach (var image in m_buttonImages) image.IconColor = color;
    }

    protected override void OnStart() => UpdateUI();
}
