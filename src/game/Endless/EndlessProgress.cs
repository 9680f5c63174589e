using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Endless;

/// <summary>Moves endless play to the next seed in the frame the puzzle is solved, once per level.</summary>
/// <remarks>The game manager's win handling stays as it is for the level list; this only watches it.</remarks>
public sealed class EndlessProgress : Component
{
    internal GameManager? m_gameManager;
    internal EndlessSession? m_session;
    private bool m_moved;

    /// <summary>Adds the watch to the puzzle scene being built, beside its game manager.</summary>
    public static void Watch(GameManager manager, EndlessSession session)
    {
        var progress = manager.SceneObject.AddComponent<EndlessProgress>();
        progress.m_gameManager = manager;
        progress.m_session = session;
    }

    protected override void OnFrame()
    {
        if (m_moved || !m_gameManager.IsAlive() || !m_session.IsAlive() || !m_gameManager.m_isPuzzelSolved) return;
        m_moved = true;
        m_session.MoveToNextSeed();
    }
}
