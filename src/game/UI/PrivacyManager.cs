/*
 * Shows the notice at start while the stored flag is 0, and accepting it stores 1 and hides it.
 * Opening a link can fail later through an application-wide event, so the last address opened here
 * is remembered to match the failure to it.
 */
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>The privacy notice, shown until the player has accepted it once.</summary>
public sealed class PrivacyManager : Component
{
    public const string PrivacyKey = "privacyChecked";
    public const string NoBrowserFormat = "No browser could be opened.\nThe privacy text is the file\n{0}";

    internal SceneObject? m_privacyUI;

    /// <summary>The notice's text, which tells where the privacy text is when no browser could show it.</summary>
    internal UIText? m_bodyText;

    private string? m_openedUrl;

    protected override void OnCreate() => Engine.Application.UrlOpenFailed += OnUrlOpenFailed;

    protected override void OnDestroy() => Engine.Application.UrlOpenFailed -= OnUrlOpenFailed;

    protected override void OnStart()
    {
        if (Engine.Settings.GetInt(PrivacyKey) == 0 && m_privacyUI.IsAlive()) m_privacyUI.SetActive(true);
    }

    public void AcceptButton()
    {
        Engine.Settings.SetInt(PrivacyKey, 1);
        if (m_privacyUI.IsAlive()) m_privacyUI.SetActive(false);
    }

    public void OpenURL(string url)
    {
        // Noted before the call, so that a failure raised during it already finds its match.
        m_openedUrl = url;
        Engine.Application.OpenUrl(url);
    }

    private void OnUrlOpenFailed(string url)
    {
        if (url != m_openedUrl || !m_bodyText.IsAlive()) return;
        // A file address becomes a plain path, with %20 turned back into a space; other addresses
        // are shown unchanged.
        var where = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : url;
        m_bodyText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, NoBrowserFormat, where);
    }
}
