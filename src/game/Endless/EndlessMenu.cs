using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.Endless;

/// <summary>The start menu's way into endless play: the seed typed in its field, or with the field left empty the
/// stored seed (shown there as a placeholder); a typed text that is no seed is answered on the message line.</summary>
public sealed class EndlessMenu : Component
{
    public const string PlaceholderFormat = "Seed {0}";
    public const string InvalidSeedFormat = "A seed is a number from {0} to {1}";

    internal UIInputField? m_seedField;
    internal UIText? m_message;
    internal ILevelGenerator? m_generator;

    protected override void OnStart()
    {
        if (m_seedField.IsAlive())
            m_seedField.Placeholder = string.Format(CultureInfo.InvariantCulture, PlaceholderFormat, EndlessSeed.Load(Engine.Settings));
    }

    public void Play()
    {
        if (!m_seedField.IsAlive() || m_generator is null) return;
        var typed = m_seedField.Text;
        int seed;
        if (typed.Trim().Length == 0) seed = EndlessSeed.Load(Engine.Settings);
        else if (!EndlessSeed.TryParse(typed, out seed))
        {
            if (m_message.IsAlive())
                m_message.Text = string.Format(CultureInfo.InvariantCulture, InvalidSeedFormat, EndlessSeed.First, EndlessSeed.Last);
            return;
        }
        EndlessSession.Play(Engine, m_generator, seed);
    }
}
