namespace Pellix.Platform;

/// <summary>Gives the frame's key presses to the keyboard navigator on top: of the active ones, the one enabled last.</summary>
internal sealed class KeyRouter
{
    private readonly Engine m_engine;

    public KeyRouter(Engine engine) => m_engine = engine;

    public void Route()
    {
        KeyNavigator? top = null;
        foreach (var component in m_engine.Lifecycle.All)
            if (component is KeyNavigator navigator && navigator.IsActiveAndEnabled && (top is null || navigator.EnableOrder > top.EnableOrder))
                top = navigator;
        top?.HandleKeys(m_engine.Input);
    }

    /// <summary>True while a navigator takes the keys, so that screen-wide keys leave them to it.</summary>
    public bool IsNavigating
    {
        get
        {
            foreach (var component in m_engine.Lifecycle.All)
                if (component is KeyNavigator navigator && navigator.IsActiveAndEnabled) return true;
            return false;
        }
    }
}
