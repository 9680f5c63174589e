namespace Pellix.Platform;

/// <summary>Gives the frame's key presses to the keyboard navigator on top: of the enabled ones, the one enabled last.</summary>
internal sealed class KeyRouter
{
    // In the order they were enabled; a navigator leaves when it is disabled, so the last one is on top.
    private readonly List<KeyNavigator> m_enabled = new();

    public bool IsNavigating => m_enabled.Count > 0;

    public void Enabled(KeyNavigator navigator)
    {
        m_enabled.Remove(navigator);
        m_enabled.Add(navigator);
    }

    public void Disabled(KeyNavigator navigator) => m_enabled.Remove(navigator);

    public void Route(InputState input)
    {
        if (m_enabled.Count > 0) m_enabled[^1].HandleKeys(input);
    }
}
