using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.UI;

/// <summary>The end-of-list screen: shows the wallet as it stands when the screen opens.</summary>
public sealed class AllLevelsSolvedScreen : Component
{
    internal UIText? m_lotusText;

    protected override void OnEnable()
    {
        if (m_lotusText.IsAlive()) m_lotusText.Text = ResourceManager.Lotus.ToString(CultureInfo.InvariantCulture);
    }
}
