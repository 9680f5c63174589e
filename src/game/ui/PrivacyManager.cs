/*
 * Shows the notice at start while the stored flag is 0; accepting stores 1 and hides it.
 */
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>The privacy notice, shown until the player has accepted it once.</summary>
public sealed class PrivacyManager : Component
{
    public const string PrivacyKey = "privacyChecked";

    internal SceneObject? m_privacyUI;

    protected override void OnStart()
    {
        // Nothing is hidden here, so after acceptance the notice stays out of sight only if its
        // object begins inactive.
        if (Engine.Settings.GetInt(PrivacyKey) == 0 && m_privacyUI.IsAlive()) m_privacyUI.SetActive(true);
    }

    public void AcceptButton()
    {
        Engine.Settings.SetInt(PrivacyKey, 1);
        if (m_privacyUI.IsAlive()) m_privacyUI.SetActive(false);
    }

    public void OpenURL(string url) => Engine.Application.OpenUrl(url);
}
