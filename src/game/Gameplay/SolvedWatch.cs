using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>Tells a way of playing, once per level, in the frame the puzzle is solved: endless play moves to the next
/// seed, the daily keeps its streak.</summary>
/// <remarks>The game manager's win handling stays as it is for the level list; this only watches it.</remarks>
public sealed class SolvedWatch : Component
{
    internal GameManager? m_gameManager;
    internal Action<GameManager>? m_onSolved;
    private bool m_told;

    /// <summary>Adds the watch to the puzzle scene being built, beside its game manager.</summary>
    public static void Watch(GameManager manager, Action<GameManager> onSolved)
    {
        var watch = manager.SceneObject.AddComponent<SolvedWatch>();
        watch.m_gameManager = manager;
        watch.m_onSolved = onSolved;
    }

    protected override void OnFrame()
    {
        if (m_told || !m_gameManager.IsAlive() || !m_gameManager.m_isPuzzelSolved) return;
        m_told = true;
        m_onSolved?.Invoke(m_gameManager);
    }
}
